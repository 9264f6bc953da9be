using SkiaSharp;

/// <summary>Paints vector art in the house style: shaded shapes inside a round ink outline. Outlines are SVG path data.</summary>
public sealed class Painter(SKCanvas canvas)
{
    /// <summary>Side of an icon. Its drawing spans about 100 units; the rest is room for the outline.</summary>
    public const float IconSize = 120;

    // Every shape is also stroked with its own fill, which blunts its corners.
    private const float Rounding = 3;

    /// <summary>A sprite painted from its top left corner.</summary>
    public static Sprite Sprite(string name, float width, float height, Action<Painter> paint, Border border = default) =>
        new(name, width, height, canvas => paint(new Painter(canvas))) { Border = border };

    /// <summary>A sprite painted around its centre.</summary>
    public static Sprite Centred(string name, float width, float height, Action<Painter> paint) =>
        Sprite(name, width, height, painter =>
        {
            using (painter.At(width / 2, height / 2))
                paint(painter);
        });

    public static Sprite Icon(string name, Action<Painter> paint) => Centred(name, IconSize, IconSize, paint);

    public void Fill(string outline, Shade shade, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Brush(path, shade);
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = softening;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with a shade that runs from its top colour at a centre to its bottom one at the radius.</summary>
    public void FillRadial(string outline, Shade shade, float radius, float x = 0, float y = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, Stops(shade), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public void Stroke(string outline, Shade shade, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Brush(path, shade);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills the shape grown by half of the width on every side.</summary>
    public void Swell(string outline, Shade shade, float width)
    {
        Fill(outline, shade);
        Stroke(outline, shade, width);
    }

    /// <summary>A shaded shape inside an outline.</summary>
    public void Shape(string outline, Shade shade, float line = 10, Color? ink = null)
    {
        Swell(outline, ink ?? Palette.Ink, line + Rounding);
        Swell(outline, shade, Rounding);
    }

    /// <summary>A thick shaded line inside an outline.</summary>
    public void Line(string outline, Shade shade, float width, float line = 11, Color? ink = null)
    {
        Stroke(outline, ink ?? Palette.Ink, width + line);
        Stroke(outline, shade, width);
    }

    /// <summary>The slanted spot of light on a glossy thing.</summary>
    public void Glint(float x, float y, float size)
    {
        using (At(x, y, degrees: -35))
            Fill(Paths.Oval(size, size * 0.54f), Palette.White.WithAlpha(0.86f));
    }

    /// <summary>Paints once as given and once mirrored about x = 0.</summary>
    public void Mirrored(Action paint)
    {
        paint();
        using var scope = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paint();
    }

    /// <summary>Moves the origin, scales and turns clockwise until the result is disposed.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Keeps all painting inside an outline until the result is disposed.</summary>
    public IDisposable Inside(string outline)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    private static SKPaint Brush(SKPath path, Shade shade)
    {
        var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        if (shade.Top == shade.Bottom)
        {
            paint.Color = shade.Top;
            return paint;
        }
        var bounds = path.TightBounds;
        using var shader =
            SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), Stops(shade), SKShaderTileMode.Clamp);
        paint.Shader = shader;
        paint.IsDither = true;
        return paint;
    }

    private static SKColor[] Stops(Shade shade) => [shade.Top, shade.Bottom];
}
