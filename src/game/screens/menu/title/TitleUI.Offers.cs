// What the title screen gives: the login bonus, and the extras that a video pays for.
public sealed partial class TitleUI
{
    const float LifeSaverDrop = 70;

    bool canGetLoginBonus = RuntimeInitializer.IsNewLogin;
    Tween? lifeSaverDrop;

    /// <summary>Shown while the player holds a life saver.</summary>
    public required LayoutRect ExtendLifeViewer { get; init; }

    /// <summary>Starts a match one size up, if the video for that was watched.</summary>
    public void ResumeAfterTitle(bool isSizeUp)
    {
        if (isSizeUp)
        {
            InGameUI.Instance.StartSizeUp();
            OnClickStartButton();
        }
    }

    void WireOffers()
    {
        OldUI.PreviousRewardButton.Clicked += OfferLifeSaver;
        NewUI.LifeSaverButton.Clicked += OfferLifeSaver;
        NewUI.StartSizeUpButton.Clicked += () =>
            AdController.Instance.ShowRewardWhenBiggerAtHalftime(() => ResumeAfterTitle(true), () => ResumeAfterTitle(false));
    }

    void OfferLifeSaver() => AdController.Instance.ShowRewardWhenGetExtendLife(
        onSuccess: () =>
        {
            if (Player.LifeCount == 0)
            {
                Player.LifeCount++;
                UpdateLifeSaver();
            }
        },
        onFailure: static () => { });

    void UpdateLifeSaver()
    {
        if (canGetLoginBonus)
        {
            Player.LifeCount = 1;
            canGetLoginBonus = false;
        }

        var holdsOne = Player.LifeCount > 0;
        OldUI.PreviousRewardButton.Active = !holdsOne && SettingManager.Instance.enablePrevLifeSaverReward;
        ExtendLifeViewer.Active = holdsOne;
        if (holdsOne)
        {
            // A drop that is still running would otherwise leave it hanging higher each time.
            lifeSaverDrop?.Complete();
            var rest = ExtendLifeViewer.LocalPosition.Y;
            ExtendLifeViewer.LocalPosition += Vector3.UnitY * LifeSaverDrop;
            lifeSaverDrop = ExtendLifeViewer.TweenLocalY(rest, 1.2f).Eased(Ease.OutElastic);
        }
    }
}
