// The ways to the special items: the upgrade screen, once the player has used one, and an item to start with for a video.
public sealed partial class TitleUI
{
    const float SecondsBeforeItemOffer = 5;

    Routine? delayPopUpButtonRoutine;

    public required UpgradeBeginningButton upgradeBeginningButton { get; init; }

    static bool HasItems => SettingManager.Instance.enableSpecialItem;

    void FollowItems()
    {
        StateManager.Title.OnStart.Where(_ => HasItems).Subscribe(_ => OfferItems()).AddTo(this);
        StateManager.Title.OnEnd.Where(_ => HasItems).Subscribe(_ =>
        {
            delayPopUpButtonRoutine?.Stop();
            upgradeBeginningButton.Hide();
        }).AddTo(this);

        // The offer's card ends across the start button, which could not take the tap that it asks for anyway.
        SuggestUnlockItemUI.Instance.OnShownChanged += shown => OldUI.StartGameButton.Active = NewUI.StartButton.Active = !shown;
    }

    void OfferItems()
    {
        var items = SpecialItemManager.Instance;
        UpgradeButton.Active = items.TotalItemUseCount > 0;
        upgradeBeginningButton.Hide();
        if (items.IsPlayedAllItem && !items.IsUpgradeBeginning)
        {
            delayPopUpButtonRoutine = this.DoAfterSeconds(SecondsBeforeItemOffer, () => delayPopUpButtonRoutine =
                this.DoAfterFlagActivated(AdController.Instance.IsRewardBasedVideoLoaded, upgradeBeginningButton.Show));
        }
    }
}
