/*
 * Checks the title screen in its old and new layouts: the name field, missions, life saver offer,
 * hidden logo reward, settings and sliding panels. Tests act through GameDriver taps and queued
 * input, then read the singletons or the texts on screen. What has to be saved is checked by
 * calling Restart and then GoToTitle, since a restart alone does not bring the title up. Waits are
 * part of the checks, as several tests look at a state halfway through an animation or a video.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

public class TitleTests
{
    const string NewLayout = """{"enable_level_setting": true}""";

    [Fact]
    public void ATypedNameSurvivesARestartIntoTheOtherLayoutAndStaysPlainText()
    {
        // The tags are there on purpose: the label must show them as typed, with markup off,
        // instead of a bold Pip.
        const string name = "<b>Pip</b>";
        using var game = GameDriver.AtTitle();
        game.Tap("PlayerNameField");
        Input.Queue.Type(name);
        Input.Queue.Key(EditKey.Enter);
        game.RunFrames(2);

        // The setup is replaced before the restart, because the next run reads its switches from
        // it. The name typed in the old layout must then appear in the new layout's field.
        game.Setup = game.Setup with { Switches = NewLayout };
        game.Restart();
        game.GoToTitle();

        var field = TitleUI.Instance.NewUI.PlayerNameFieldNew;
        Assert.Equal((name, name), (field.Text, GameDriver.Player.PlayerName));
        Assert.Contains(field.SelfAndDescendants().OfType<Label>(), label => label is { Text: name, Style.Markup: false });
    }

    [Theory]
    [InlineData(null)]
    [InlineData(NewLayout)]
    public void ATitleWithoutTheMissionResultShowsTheMissionsThatItsMatchesComplete(string? switches)
    {
        using var game = GameDriver.AtTitle(switches);
        var missions = MissionManager.Instance.MissionList;
        game.Tap("MissionButton");
        // Assert.Subset takes the larger set first: each mission description has to be among the
        // shown texts, which may hold others too.
        Assert.Subset(game.ShownTexts().ToHashSet(), missions.Select(mission => mission.GetDescription()).ToHashSet());
        game.Tap("TapAreaButton");

        game.FinishMatchIn(1);
        game.GoToTitle();
        // Experience is noted after the first match, so the sum below holds just the second match,
        // finished in eighth place, and the reward of the mission it completes.
        int before = ScoreManager.Instance.Exp;
        game.FinishMatchIn(8);
        game.GoToTitle();

        // Two matches complete one mission and no other, which keeps the expected experience to a
        // single reward.
        var played = Assert.Single(missions, mission => mission.IsComplete);
        Assert.Equal(MissionObject.MissionType.PlayGames, played.missionObject.missionType);
        Assert.Equal(before + ScoreManager.CalcExp(0, 8) + played.missionObject.rewardScore, ScoreManager.Instance.Exp);
        game.RunUntil(() => game.CanTap("MissionButton"));
        game.Tap("MissionButton");
        Assert.Contains(LangLocalizer.Loc("mission.complete"), game.ShownTexts());
    }

    [Theory]
    [InlineData(LangLocalizer.English, "W")]
    [InlineData(LangLocalizer.Japanese, "Ｗ")]
    [InlineData(LangLocalizer.Chinese, "雪")]
    public void ANameAsLongAsTheFieldTakesStaysClearOfThePencil(int language, string widest)
    {
        using var game = GameDriver.AtTitle();
        LangLocalizer.SetLangByUser(language);
        var field = TitleUI.Instance.PlayerNameField;
        game.Tap(field.Name);
        // One character more than the limit is typed, so the field must also drop the surplus.
        // Each sample is a single char, which lets the limit be compared with the text's length.
        Input.Queue.Type(string.Concat(Enumerable.Repeat(widest, field.CharacterLimit + 1)));
        game.RunFrames(2);

        var label = Assert.Single(field.SelfAndDescendants().OfType<Label>(), label => label.Active && label.Text.Length > 0);
        var caret = ((LayoutRect)field.Find("Caret")!).ScreenRect;
        var pencil = ((LayoutRect)field.Find("Pencil")!).ScreenRect;
        Assert.Equal(field.CharacterLimit, label.Text.Length);
        // The right edge is that of the text or the caret, whichever reaches further, and it must
        // end at least 8 units before the pencil.
        Assert.InRange(Math.Max(label.Position.X + label.Layout.Bounds.Max.X, caret.Max.X), 0, pencil.Min.X - 8);
    }

    [Theory]
    [InlineData(null, "PreviousRewardButton")]
    [InlineData(NewLayout, "LifeSaverButton")]
    public void ALifeSaverComesWithEachNewDayOrForAWholeVideo(string? switches, string offer)
    {
        using var game = GameDriver.AtTitle(switches);
        Assert.Equal(1, GameDriver.Player.LifeCount);

        // The second start falls on the same day, so it grants no life, and closing the video
        // early must not grant one either: the count stays at 0.
        game.Restart();
        game.GoToTitle();
        game.RunUntil(AdController.Instance.IsRewardBasedVideoLoaded);
        game.Tap(offer);
        game.Tap("AdCloseButton");
        game.RunSeconds(2);
        Assert.Equal(0, GameDriver.Player.LifeCount);

        game.Tap(offer);
        // Left alone for nine seconds, the video plays to its end and pays one life, after which
        // the offer is withdrawn.
        game.RunSeconds(9);
        Assert.Equal(1, GameDriver.Player.LifeCount);
        Assert.False(game.CanTap(offer));

        // The clock moves while the game is closed. The restart above showed that lives are not
        // carried over, so this one has to come from the new day.
        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromDays(1)));
        game.GoToTitle();
        Assert.Equal(1, GameDriver.Player.LifeCount);
    }

    [Fact]
    public void TappingTheLogoEarnsTheNinjaAndTheLogoComesBack()
    {
        using var game = GameDriver.AtTitle();
        var ninja = SnowballAchievement.Instance.achievements.Single(achievement => achievement.Key == "findHiddenButton");
        game.Tap("TitleLogoButton");
        // The reward falls between 3.5 and 4 seconds after the tap. Until then the logo cannot be
        // tapped, so the wait cannot be started twice.
        game.RunSeconds(3.5f);
        Assert.False(ninja.IsAchieved);
        Assert.False(game.CanTap("TitleLogoButton"));

        game.RunSeconds(0.5f);
        Assert.True(ninja.IsAchieved);

        game.GoToTitle();
        game.Tap("OpenSettingButton");
        game.Tap("BackButtonPanel");
        // The logo returns only some time after the settings are closed, so the test waits for it
        // to take a tap.
        game.RunUntil(() => game.CanTap("TitleLogoButton"));
    }

    [Fact]
    public void SettingsTakeEffectAtOnceAndSurviveARestart()
    {
        using var game = GameDriver.AtTitle();
        Assert.True(SoundManager.Enable);
        game.Tap("OpenSettingButton");
        game.RunSeconds(0.6f);
        foreach (var button in new[] { "SoundButton", "VibrationButton", "BatterySaverButton", "JapaneseTab" })
        {
            game.Tap(button);
        }

        AssertChanged();
        game.Restart();
        game.GoToTitle();
        AssertChanged();

        // Run before and after the restart, so the first call shows the immediate effect and the
        // second the saved one. Loc gives the text in the current language, so finding it on
        // screen shows that the labels were translated too.
        void AssertChanged()
        {
            Assert.False(SoundManager.Enable || SettingManager.Instance.RPEnableVibration.Value);
            Assert.Equal((30, 0.5f), (Device.Current.TargetFrameRate, Device.Current.ResolutionScale));
            Assert.Equal(LangLocalizer.Japanese, LangLocalizer.CurrentLanguage);
            Assert.Contains(LangLocalizer.Loc("tournament.canplay"), game.ShownTexts());
        }
    }

    [Theory]
    [InlineData("OpenSettingButton", "SettingUI")]
    [InlineData("OpenStatisticsButton", "StatisticsUI")]
    public void APanelReopenedWhileItClosesEndsOpenInItsPlace(string opener, string screenName)
    {
        using var game = GameDriver.AtTitle();
        var screen = game.World.Scene.Root.Find(screenName)!.Require<SlidingScreen>();
        game.Tap(opener);
        game.RunSeconds(1);
        // The resting place is recorded after a full opening, to compare with the interrupted one.
        var open = screen.Base.LocalPosition;

        game.Tap("BackButton");
        // After 0.3 seconds the panel is still sliding out. The second opening must win over that
        // close and not stop short or leave the panel inactive.
        game.RunSeconds(0.3f);
        game.Tap(opener);
        game.RunSeconds(1);

        Assert.True(screen.Object.Active);
        Near.Equal(open, screen.Base.LocalPosition);
    }
}
