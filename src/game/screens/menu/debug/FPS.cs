/// <summary>Shows the frame rate, refreshed every tenth frame so that it can be read.</summary>
public sealed class FPS : Component
{
    const int FramesPerReading = 10;

    public required Label m_fps { get; init; }

    protected override void OnFrame()
    {
        if (Time.FrameCount % FramesPerReading == 0 && Time.RealDelta > 0)
        {
            m_fps.Text = ValueText.Of((int)(1 / Time.RealDelta));
        }
    }
}
