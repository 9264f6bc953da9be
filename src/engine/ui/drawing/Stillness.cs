namespace Pelorix.Engine;

/// <summary>How a graphic was placed when it was last drawn, and what of that had changed since the frame before.</summary>
/// <param name="Zoom">
/// The scale to paint its picture at: its true one while that holds, and 1 while it changes, so that a pulsing button
/// is not painted afresh at every size it passes through.
/// </param>
readonly record struct Stillness(Matrix3x2 ToScreen, long Frame, float Zoom, bool IsAtRest)
{
    const float ScaleTolerance = 1e-4f;

    public Stillness Next(in Matrix3x2 toScreen)
    {
        var isNew = Zoom == 0 || Time.FrameCount - Frame > 1;
        var scale = ScaleOf(toScreen);
        var scaleHolds = isNew || Math.Abs(scale - ScaleOf(ToScreen)) < ScaleTolerance;
        return new Stillness(toScreen, Time.FrameCount, scaleHolds ? scale : 1, isNew || toScreen == ToScreen);
    }

    static float ScaleOf(in Matrix3x2 matrix) => Math.Max(matrix.X.Length(), matrix.Y.Length());
}
