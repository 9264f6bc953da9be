namespace Pelorix.Desktop;

/// <summary>Adjusts a quad, with its corners in pixels and their places in texels, to draw sharply and cheaply.</summary>
static class QuadFitting
{
    /// <summary>Puts an upright quad on whole pixels and texels, so that one texel lands on one pixel where it can.</summary>
    public static void Snap(ref Quad corners, ref Quad texels, Vector2 pictureSize)
    {
        if (!IsUpright(corners) || !IsUpright(texels))
            return;

        var first = Vector2.Round(corners.A);
        var last = Vector2.Round(corners.C);
        texels = Upright(Vector2.Round(texels.A), Vector2.Round(texels.C));

        // Rounding both ends can gain or lose a pixel, which would blur a whole label. The cells of a sliced image
        // are left to it, since they have to meet.
        var span = corners.C - corners.A;
        bool isWhole = Vector2.Abs(texels.C - texels.A) == pictureSize;
        if (isWhole && Vector2.LessThanAll(Vector2.Abs(Vector2.Abs(span) - pictureSize), Vector2.One))
            last = first + Vector2.CopySign(pictureSize, span);
        corners = Upright(first, last);
    }

    /// <summary>Cuts off the transparent margins, which cost as much to fill as the rest. False when nothing is left.</summary>
    public static bool Trim(ref Quad corners, ref Quad texels, Rect ink)
    {
        var span = texels.C - texels.A;
        if (!IsUpright(texels) || span.X == 0 || span.Y == 0)
            return true;
        if (!texels.Bounds.Overlaps(ink))
            return false;

        var kept = Upright(Vector2.Clamp(texels.A, ink.Min, ink.Max), Vector2.Clamp(texels.C, ink.Min, ink.Max));
        if (kept == texels)
            return true;

        var across = (corners.B - corners.A) / span.X;
        var up = (corners.D - corners.A) / span.Y;
        corners = kept.Transform(
            Matrix3x2.CreateTranslation(-texels.A) * new Matrix3x2(across.X, across.Y, up.X, up.Y, corners.A.X, corners.A.Y));
        texels = kept;
        return true;
    }

    public static bool IsUpright(in Quad quad) => quad == Upright(quad.A, quad.C);

    static Quad Upright(Vector2 first, Vector2 last) => new(new Rect(first, last));
}
