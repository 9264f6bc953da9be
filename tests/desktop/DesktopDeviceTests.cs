/*
 * Checks that an alert with two buttons blocks what lies beneath it and one with a single button
 * does not. Both are shown over the same stretched button and add to one list of answers.
 */
using Pelorix.Desktop;

namespace Pelorix.Tests;

[Collection<OnVirtualScreen>]
public sealed class DesktopDeviceTests
{
    [Fact]
    public void A_question_blocks_the_screen_until_it_is_answered_and_a_notice_never_does()
    {
        using var world = new TestWorld();
        var device = new DesktopDevice();
        var below = new Button("Below").Stretch();
        world.Root.Add(new Canvas("Game").With(below));
        List<int> answers = [];

        device.ShowAlert(new Alert("Title", "Reset?", "Reset", "Cancel"), answers.Add);
        world.RunFrames();
        var buttons = HitTest.ReachableWidgets();
        // The button beneath is missing from the reachable widgets, which is the blocking under
        // test.
        Assert.Equal(["AlertButton0", "AlertButton1"], buttons.Select(button => button.Widget.Name));
        Input.Queue.Tap(buttons[1].Point);
        world.RunSeconds(1);
        Assert.Equal([1], answers);

        device.ShowAlert(new Alert("Title", "The disk is full.", "OK"), answers.Add);
        world.RunSeconds(1);
        Assert.Same(below, HitTest.TopmostAt(new Vector2(450, 1500)));
        world.RunSeconds(10);
        // Nobody taps the notice: it answers 0 by itself and takes its banner away.
        Assert.Equal([1, 0], answers);
        Assert.Null(world.Root.Find(nameof(NoticeBanner)));
    }
}
