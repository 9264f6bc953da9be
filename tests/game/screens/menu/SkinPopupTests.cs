/*
 * Tests the popups that announce or offer skins and screens, and above all how they wait for one
 * another. Popups are queued through OpenAchievePopup or Reserve, then the game is run for a set
 * time or buttons are tapped, and the tests check which model is on show or which state the game
 * has reached. Some rely on the rank-up popup that follows the first match.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

public class SkinPopupTests
{
    [Fact]
    public void ToastsTakeTurnsAndPassOverSkinsThatAreNotToBeHad()
    {
        using var game = GameDriver.AtTitle("""{"enable_level_setting": true}""");
        var (toast, runs) = (ActivePopup.Instance, 0);
        toast.OnAchivementUnlock += () => runs++;

        // The second is a premium skin here, and the third is not listed.
        foreach (var key in (string[])["KillTotal50", "champTotal10", "Rank1Silver1", "KillTotal100"])
        {
            toast.OpenAchievePopup(SnowballAchievement.Instance.achievements.Single(achievement => achievement.Key == key));
        }

        // One toast lasts a little over 6 seconds: the first still stands at 6, the next has
        // replaced it at 6.3, and by 12.4 both are done. The unlock event comes once for the whole
        // queue.
        game.RunSeconds(6);
        Assert.Equal("KillTotal50", Assert.Single(toast.container.skinAnchor.Children).Name);
        game.RunSeconds(0.3f);
        Assert.Equal("KillTotal100", Assert.Single(toast.container.skinAnchor.Children).Name);
        game.RunSeconds(6.1f);
        Assert.Equal((false, 1), (toast.container.Active, runs));
    }

    [Theory]
    [InlineData("ReviveRejectButton")]
    [InlineData("BiggerRejectButton")]
    public void AToastKeepsOutOfSightOfAnOfferThatOpensDuringItsShowAndThenFinishesIt(string answer)
    {
        using var match = new StagedMatch(settings => settings.enableReviveAdReward = settings.enableHalftimeNew = true);
        var (toast, overlay) = (ActivePopup.Instance, InGameUI.Instance);
        match.Game.RunUntil(AdController.Instance.IsRewardBasedVideoLoaded);
        toast.OpenAchievePopup(SnowballAchievement.Instance.achievements.Single(achievement => achievement.Key == "KillTotal50"));
        match.Game.RunSeconds(2);
        // Taken in mid-show, at 2 seconds, as the model and position that must come back unchanged
        // after the offer.
        var (model, restingX) = (Assert.Single(toast.container.skinAnchor.Children), toast.container.LocalPosition.X);

        var list = new DrawList();
        bool IsDrawn()
        {
            list.Build();
            return list.Items.ToArray().Any(item => item.Model == model);
        }

        bool OfferIsUp() => overlay.ReviveUI.ActiveInScene || overlay.HalftimeUI.ActiveInScene;
        var drawnOverOffer = false;
        // Watched on each frame, since even one frame of the toast during the offer is a failure.
        match.Game.AfterFrame += _ => drawnOverOffer |= OfferIsUp() && IsDrawn();
        if (answer == "ReviveRejectButton")
            match.Drown(match.Player);
        else // Half time is then the clock's next second.
            SettingManager.Instance.timeOfOnePlayNew = 2 * overlay.TimerSeconds - 1;

        match.Game.Tap(answer);
        match.Game.RunUntil(() => !OfferIsUp());
        Assert.False(drawnOverOffer);
        Assert.Equal(restingX, toast.container.LocalPosition.X);
        Assert.True(IsDrawn());
        match.Game.RunUntil(() => !toast.container.Active, seconds: 8);
    }

    [Fact]
    public void TryingAScreenWaitsForTheLastQueuedPopup()
    {
        using var game = GameDriver.AtTitle();
        var popup = UnLockTournamentButtonPopup.Instance;
        popup.Reserve();
        popup.Reserve();
        popup.Open();
        game.RunSeconds(0.5f);

        // Using a popup asks for the tournament screen, but the title stays while a popup is still
        // open; closing the last one lets the screen follow within a second.
        game.Tap("UseButton");
        game.Tap("UseButton");
        game.RunSeconds(1);
        Assert.Equal(StateManager.Title, StateManager.Current);

        game.Tap("CloseButton");
        game.RunUntil(StateManager.TournamentUI, seconds: 1);
    }

    [Fact]
    public void TheFirstMatchOfTheNewLayoutLeadsThroughTheRankUpToTheSkins()
    {
        using var game = GameDriver.AtTitle("""{"enable_level_setting": true}""");
        game.FinishMatchIn(1);
        game.ProceedUntil(StateManager.Title);
        game.Tap("RankUpCloseButton");
        game.Tap("UseButton");
        game.RunUntil(StateManager.SkinUI, seconds: 1);
    }

    [Fact]
    public void AnOfferedSkinWaitsForTheRankUpAndIsWornInTheColourShown()
    {
        using var game = GameDriver.AtTitle();
        game.FinishMatchIn(1);
        var champion = SkinUI.Instance.GetSkinFromAchievement("champion")!;
        UseSkinPopup.Instance.Reserve(champion);
        game.ProceedUntil(StateManager.Title);
        // The offer was reserved during the result, and at the title it must stay hidden until the
        // rank-up popup is closed.
        Assert.False(UseSkinPopup.Instance.View.Active);

        game.Tap("RankUpCloseButton");
        game.Tap("UseButton");
        game.RunSeconds(0.5f);

        Assert.Equal("champion", SkinManager.Instance.GetSelectedSkinName());
        Assert.Equal(champion.skinUiInstance.GetColor(), SkinManager.Instance.GetSelectedColor(default));
        Assert.Empty(UseSkinPopup.Instance.View.modelAnchor.Children);
    }
}
