/*
 * Tests single widgets in a bare TestWorld, without running the game. Show puts a widget on a
 * canvas and runs a frame, and Tap or queued input then acts on its place on screen. xUnit creates
 * the class anew for each test and disposes it afterwards, so no widget or queued state is shared
 * through the world field.
 */
namespace Pelorix.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheCapSinksUnderTheFingerAndRisesWhenItSlidesOff()
    {
        var button = Show(Kit.TextButton("Start", "title.start", Palette.Yellow));
        int clicks = 0;
        button.Clicked += () => clicks++;
        Assert.Equal(button.Depth, button.Cap.LocalPosition.Y);

        Input.Queue.Press(button.ScreenRect.Center);
        world.RunFrames();
        Assert.Equal(button.PushDepth, button.Cap.LocalPosition.Y);

        Input.Queue.Move(Vector2.One);
        world.RunFrames();
        Assert.Equal(button.Depth, button.Cap.LocalPosition.Y);

        // A release away from the button is no click, so the count of 1 below comes from the full
        // tap alone.
        Input.Queue.Release(Vector2.One);
        world.RunFrames();
        Tap(button);
        Assert.Equal((1, button.Depth), (clicks, button.Cap.LocalPosition.Y));
    }

    [Fact]
    public void AToggleFlipsItsSettingAndItsLook()
    {
        using var setting = new ReactiveProperty<bool>(true);
        var toggle = Show(Kit.Toggle("Sound", Icons.Speaker, Icons.SpeakerMuted));
        toggle.Init(setting);
        Assert.Equal((true, false, toggle.OnColorCap), Look());

        // One tap must change the bound setting as well as the contents and cap colour, not just
        // one side.
        Tap(toggle);

        Assert.False(setting.Value);
        Assert.Equal((false, true, toggle.OffColorCap), Look());

        (bool?, bool?, Color) Look() => (toggle.ContentsOfOn?.Active, toggle.ContentsOfOff?.Active, toggle.CapColor);
    }

    [Fact]
    public void TabsShowAndStoreTheirOwnValues()
    {
        using var setting = new ReactiveProperty<int>(22);
        var tabs = Show(Kit.Tabs(600, ("A", "a"), ("B", "b"), ("C", "c"))).Controller;
        tabs.Init(setting, [10, 22, 40]);
        Assert.Equal("B", Chosen());

        Tap(tabs.buttons[2]);
        Assert.Equal((40, "C"), (setting.Value, Chosen()));

        // UpdateValue moves the mark only and leaves the setting at 40. The value 99 belongs to no
        // tab, so the mark stays on A.
        tabs.UpdateValue(10);
        tabs.UpdateValue(99);
        Assert.Equal((40, "A"), (setting.Value, Chosen()));

        // Single also throws if no tab or more than one has the chosen colour.
        string Chosen() => tabs.buttons.Single(button => button.CapColor == button.OnColorCap).Name;
    }

    [Fact]
    public void ABadgeShownAgainPulsesFromTheStart()
    {
        var badge = Show(Kit.NoticeBadge());
        world.RunSeconds(0.5f);
        Assert.InRange(badge.LocalScale.X, 1.3f, 1.4f);

        badge.Active = false;
        badge.Active = true;
        // One frame after being shown again, the scale must be near 1. A pulse that merely carried
        // on would still be around 1.3.
        world.RunFrames();

        Assert.InRange(badge.LocalScale.X, 1, 1.1f);
    }

    [Fact]
    public void ALabelFollowsTheLanguageEvenWhileHiddenUntilItIsDestroyed()
    {
        var label = Show(Kit.Text("order.other", TextStyles.Outlined, 5).Hidden());
        LangLocalizer.SetLangByUser(LangLocalizer.Japanese);
        Assert.Equal("5位", label.Text);

        label.Destroy();
        // The frame lets the destruction finish. The label must then ignore the change to English
        // and keep its Japanese text.
        world.RunFrames();
        LangLocalizer.SetLangByUser(LangLocalizer.English);
        Assert.Equal("5位", label.Text);
    }

    /// <summary>
    /// The frame after adding the widget runs the layout, which gives it the ScreenRect that input
    /// is aimed at.
    /// </summary>
    private T Show<T>(T widget) where T : LayoutRect
    {
        world.Root.Add(new Canvas("Screen").With(widget));
        world.RunFrames();
        return widget;
    }

    private void Tap(Widget widget)
    {
        Input.Queue.Tap(widget.ScreenRect.Center);
        // Two frames give the press and the release time to be handled.
        world.RunFrames(2);
    }
}
