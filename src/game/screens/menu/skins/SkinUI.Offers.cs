// The new layout's page hints, and its two offers: coins for a video, and a skin for coins.
public sealed partial class SkinUI
{
    const int SilverPage = 1;
    const int GoldPage = 2;

    /// <summary>Long enough that a double tap pays once.</summary>
    const float TapGuardSeconds = 0.3f;

    /// <summary>The price of a random unlock on each page. It is on offer only where that is above 0.</summary>
    public static int[] UnLockRandomCoin => [0, 0, 0, 0];

    public static int GetUnLockRandomCoinMin => UnLockRandomCoin.Min();
    public int CurrentUnLockRandomCoin => GetUnLockRandomCoin(PageIndex);

    /// <summary>0 for a page beyond the price table.</summary>
    public static int GetUnLockRandomCoin(int page) => UnLockRandomCoin.ElementAtOrDefault(page);

    public void UpdatePageState()
    {
        UpdateOffers();
        SetSkinPageUnLock();
        SetDebugText($"{PageIndex}");
    }

    /// <summary>Writes which rank the page's skins ask for, if the player is still below it.</summary>
    public void SetSkinPageUnLock()
    {
        var rank = PageIndex switch
        {
            SilverPage when !ScoreManager.Instance.IsHigherRankSilver => "common.rank.silver",
            GoldPage when !ScoreManager.Instance.IsHigherRankGoald => "common.rank.gold",
            _ => null,
        };
        if (rank is not null)
        {
            Grid.textAchievementPage.Text = LangLocalizer.Loc("skin.achieverank", LangLocalizer.Loc(rank));
        }
    }

    public void OnClickRewardCoinButton()
    {
        if (Grid.rewardCoinButton.IsShowEnabled)
        {
            AdController.Instance.ShowRewardGetCoin(() =>
            {
                ScoreManager.Instance.AddCoinWithSave(Grid.rewardCoinButton.Coin);
                UpdateOffers();
            });
        }
    }

    public void OnClickRandamSkinButton()
    {
        if (ScoreManager.Instance.HasCoin(CurrentUnLockRandomCoin))
        {
            Grid.TapGuardWindow.Active = true;
            Tween.After(this, TapGuardSeconds, () => Grid.TapGuardWindow.Active = false);
            ScoreManager.Instance.AddCoinWithSave(-CurrentUnLockRandomCoin);
            CurrentNewSelectSkin.SetStateUnLock();
        }
    }

    void UpdateOffers()
    {
        Grid.RandamSkinButton.UpdateCoin(CurrentUnLockRandomCoin);
        Grid.rewardCoinButton.UpdateCoin();
        Grid.RandamSkinButton.UpdateState();
    }
}
