/// <summary>Offers a random locked skin for the price of the page, on the pages that have one.</summary>
public sealed partial class RandamSkinButton : Component
{
    const float LayoutWaitSeconds = 0.1f;

    public required EffectButton button { get; init; }
    public required Label text { get; init; }
    public required (Color Base, Color Cap) activeButtonColor { get; init; }
    public required (Color Base, Color Cap) disableButtonColor { get; init; }

    /// <summary>The price.</summary>
    public int Coin { get; private set; }

    /// <summary>Whether the page has a price, and the player's rank reaches the page.</summary>
    public bool Showable => Coin > 0 && SkinUI.Instance.PageIndex <= ScoreManager.Instance.RankName switch
    {
        "bronze" => 0,
        "silver" => 1,
        "gold" => 2,
        _ => int.MaxValue,
    };

    public static bool UnLockabled => false;

    static bool IsBesideReward => SkinUI.Instance.Grid.rewardCoinButton.IsShowEnabled;

    /// <summary>
    /// An opacity of 0 also marks the button as not yet revealed, which Show and RevealAlone both
    /// test.
    /// </summary>
    public void Hide() => (button.Active, button.Opacity) = (false, 0);

    public void Show()
    {
        button.Active = true;
        if (IsBesideReward)
        {
            (button.IgnoresLayout, button.Opacity) = (false, 1);
        }
        else if (button.Opacity <= 0)
        {
            // Unseen, until the row has given it its place.
            button.IgnoresLayout = false;
            // Show may run again during the wait and start a second timer. RevealAlone copes with
            // that by doing nothing once the button is visible or hidden again.
            Tween.After(this, LayoutWaitSeconds, RevealAlone);
        }
    }

    public void ReShow()
    {
        // Without this, Show would leave a lone button that is already visible just as it is, even
        // if the row around it has changed.
        Hide();
        Show();
    }

    public void UpdateCoin(int coin) => (Coin, text.Text) = (coin, $"{coin}");

    public void UpdateState()
    {
        if (Showable)
        {
            Show();
        }
        else
        {
            Hide();
        }

        // Every update ends in the disabled look with the appeal stopped, even on a page that
        // shows the button. ShowEnabledLook therefore has to come after this.
        bangMark.Active = kagayakiImage.Active = false;
        button.SetColor(disableButtonColor.Base, disableButtonColor.Cap);
        StopAppeal();
    }

    protected override void OnStart()
    {
        Hide();
        if (ParamaterManager.Instance.UseNewUI)
        {
            Show();
        }
    }

    void RevealAlone()
    {
        if (button.Opacity > 0 || !button.Active)
        {
            return;
        }

        // Asks again, since the reward button may have appeared during the wait. In that case the
        // button keeps its place in the row.
        if (!IsBesideReward)
        {
            button.IgnoresLayout = true;
            // Halves the current width, say 600 to 300. The opacity test above keeps a second
            // timer from making that 150.
            button.Width /= 2;
        }

        button.Opacity = 1;
    }
}
