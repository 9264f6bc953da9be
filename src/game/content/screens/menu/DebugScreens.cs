/// <summary>The developer panel with its frame counter, and the keeper of debug messages.</summary>
static class DebugScreens
{
    /// <summary>The panel removes itself as it starts, and the counter goes with it.</summary>
    public static Canvas Panel()
    {
        var fps = new Label("", TextStyles.Outlined.Sized(28).Verbatim).Docked(Anchor.TopLeft, 24, -24).Sized(120, 40);
        return new Canvas(nameof(DebugUI), CanvasOrder.Debug).With(fps, new FPS { m_fps = fps }, new DebugUI());
    }

    public static SceneObject Debugger() => new SceneObject(nameof(Pelorix.Debugger)).With(new Pelorix.Debugger());
}
