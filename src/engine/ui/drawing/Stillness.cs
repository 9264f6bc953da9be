namespace Pelorix.Engine;

/// <summary>
/// How a graphic was placed when it was last drawn, and what of that had changed since the frame before. A graphic that
/// holds its size is painted at exactly that size; one that pulses must not be painted afresh at every size it passes.
/// </summary>
readonly record struct Stillness(Matrix3x2 ToScreen, Vector2 Size, long Frame, bool HoldsSize, bool IsAtRest)
{
    const float Tolerance = 1e-4f;
    const float FineStepsPerUnit = 1024;
    const float CoarseStepsPerDoubling = 2;

    float Scale => Math.Max(ToScreen.X.Length(), ToScreen.Y.Length());

    public Stillness Next(in Matrix3x2 toScreen, Vector2 size)
    {
        var next = new Stillness(toScreen, size, Time.FrameCount, HoldsSize: true, IsAtRest: true);
        if (this == default || next.Frame - Frame > 1)
        {
            return next;
        }

        var holdsSize = size == Size && Math.Abs(next.Scale - Scale) < Tolerance;
        return next with { HoldsSize = holdsSize, IsAtRest = holdsSize && toScreen == ToScreen };
    }

    /// <summary>Screen units per unit of a picture that the graphic itself stretches by so much.</summary>
    public float Magnification(float stretch)
    {
        var wanted = Math.Clamp(HoldsSize ? stretch * Scale : stretch, 0.125f, 8);
        return HoldsSize
            ? MathF.Round(wanted * FineStepsPerUnit) / FineStepsPerUnit
            : MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * CoarseStepsPerDoubling - 0.1f) / CoarseStepsPerDoubling);
    }
}
