/*
 * Drives a real window with xdotool commands and reads the outcome from WindowInput, the static
 * Input and a text field. Do sends its command once, then repeats Step, which pumps the window
 * before running the world's frames, until the condition holds or 30 seconds have passed. A
 * separate theory checks FramePacer on plain numbers.
 */
using Pelorix.Desktop;

namespace Pelorix.Tests;

[Collection<OnVirtualScreen>]
public sealed class WindowInputTests
{
    [Fact]
    public void The_mouse_and_keyboard_reach_the_widgets_of_a_letterboxed_window()
    {
        using var world = new TestWorld();
        using var window = new GameWindow(new WindowSize(650, 800));
        var input = new WindowInput(window);
        var field = new TextField("Field", new Label("", new TextStyle())).At(-300, 600).Sized(200, 60);
        world.Root.Add(new Canvas("Form").With(field));
        var id = OnVirtualScreen.Xdotool($"search --all --onlyvisible --pid {Environment.ProcessId} --name ^Pelorix$");

        void Do(string commands, Func<bool> hasHappened)
        {
            OnVirtualScreen.Xdotool(commands);
            Assert.True(SpinWait.SpinUntil(() => Step(hasHappened), TimeSpan.FromSeconds(30)), commands);
        }

        bool Step(Func<bool> hasHappened)
        {
            input.Pump();
            world.RunFrames();
            return hasHappened();
        }

        // The picture is 450 x 800 between bars of 100, so a pixel is two screen units.
        Do($"windowfocus --sync {id} mousemove --window {id} 175 100 click 1", () => field.IsEditing);
        // Pixel 175 is 75 past the bar and row 100 is 700 above the bottom; doubled, that is (150,
        // 1400).
        Assert.Equal(new Vector2(150, 1400), Vector2.Round(Input.PointerPosition));

        input.Pump();
        Do("key s n o x BackSpace w Return", () => !field.IsEditing);
        Assert.Equal("snow", field.Text);

        Do("key Escape", () => Input.BackPressed);
        Do($"windowunmap --sync {id}", () => input.IsMinimised);
        Do($"windowmap --sync {id}", () => !input.IsMinimised);
    }

    /// <summary>
    /// For 144, a frame lasts 144 / 60 = 2.4, rounded to 2 refreshes, which gives 72. A refresh
    /// rate of 0 leaves the target as it is.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 60)]
    [InlineData(60, 50, 50)]
    [InlineData(60, 119.88f, 59.94f)]
    [InlineData(60, 144, 72)]
    [InlineData(30, 59.94f, 29.97f)]
    public void Frames_are_paced_to_a_whole_number_of_refreshes(int target, float refreshRate, float expected) =>
        Assert.Equal(expected, FramePacer.EvenRate(target, refreshRate), 0.001f);
}
