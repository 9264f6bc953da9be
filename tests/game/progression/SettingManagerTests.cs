/*
 * Checks that a changed setting acts at once and is stored, and that the back button deals with an
 * open video first. The game starts inside a TestWorld, whose Device records frame rate,
 * resolution, haptics and quit requests, so effects are read there and not from the settings
 * alone.
 */
namespace Pelorix.Tests;

public sealed class SettingManagerTests : IDisposable
{
    readonly TestWorld world = new();

    static SettingManager Settings => SettingManager.Instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void ChoicesApplyAtOnceAndSurviveARestart()
    {
        PelorixGame.Start();
        Assert.True(SoundManager.Enable);
        Assert.False(Settings.isExistChanges);
        var flare = world.Root.GetAllInChildren<CrossFlare>().Single().Object;
        Assert.True(flare.Active);
        Settings.RPEnableSound.Value = Settings.RPEnableVibration.Value = false;
        // The battery saver switches the flare off and brings the device to 30 frames per second
        // at half resolution.
        Settings.RPEnableBatterySaver.Value = true;
        Assert.False(flare.Active);
        Settings.RPLanguageSetting.Value = LangLocalizer.Japanese;
        Assert.True(Settings.isExistChanges);
        Assert.Equal((30, 0.5f), (world.Device.TargetFrameRate, world.Device.ResolutionScale));

        world.Restart();
        PelorixGame.Start();
        Assert.Equal(
            (false, false, true), (SoundManager.Enable, Settings.RPEnableVibration.Value, Settings.RPEnableBatterySaver.Value));
        Assert.Equal(LangLocalizer.Japanese, Settings.RPLanguageSetting.Value);

        // Starting with vibration stored as off gives no pulse; switching it on gives exactly one.
        Assert.Empty(world.Device.Haptics);
        Settings.RPEnableVibration.Value = true;
        Assert.Single(world.Device.Haptics);
    }

    [Fact]
    public void TheBackButtonClosesAVideoBeforeItLeavesTheGame()
    {
        PelorixGame.Start();
        world.SettleStartUp();
        var failed = false;
        AdController.Instance.ShowRewardWhenDoubleExp(() => { }, () => failed = true);

        // The first press goes to the video, which reports failure to its caller; the second one
        // reaches the game and requests the quit.
        Input.Queue.Back();
        world.RunFrames(2);
        Assert.Equal((true, false), (failed, world.Device.IsQuitRequested));
        Input.Queue.Back();
        world.RunFrames();
        Assert.True(world.Device.IsQuitRequested);
    }
}
