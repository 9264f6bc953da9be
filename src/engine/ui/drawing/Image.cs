namespace Pelorix.Engine;

/// <summary>How an image is revealed as its fill amount grows. A radial fill runs clockwise from the top.</summary>
public enum ImageFill { None, FromLeft, FromRight, FromBottom, FromTop, Radial }

/// <summary>A picture or a flat colour. A sprite with a border is nine-sliced.</summary>
public class Image : Graphic
{
    const int Octants = 8;

    /// <summary>An image of the picture's own size.</summary>
    public Image(IPicture? picture = null)
        : base(nameof(Image))
    {
        Picture = picture;
        Size = PictureSize;
    }

    public Image(Color color)
        : base(nameof(Image)) => Color = color;

    /// <summary>What is shown, multiplied by the colour; none for the colour alone.</summary>
    public IPicture? Picture { get; set; }

    public Sprite? Sprite
    {
        get => Picture as Sprite;
        set => Picture = value;
    }

    public sealed override Color Color { get; set; } = Color.White;

    /// <summary>Whether the picture keeps its proportions, centred in the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>A factor on the size of a sliced sprite's corners, so that one sprite serves every radius.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>From 0 to 1; has no effect without a <see cref="Fill"/>.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public override Vector2 PreferredSize => PictureSize;

    Vector2 PictureSize => Picture is null ? Vector2.Zero : new Vector2(Picture.Width, Picture.Height);

    internal override void Draw(DrawList list)
    {
        var area = Rect;
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var stretch = Picture is null ? Vector2.One : area.Size / PictureSize;
        if (KeepAspect && Picture is not null)
        {
            stretch = new Vector2(Math.Min(stretch.X, stretch.Y));
            area = Rect.Around(area.Center, PictureSize * stretch);
        }

        var magnification = Math.Max(stretch.X, stretch.Y);
        if (Fill == ImageFill.Radial)
        {
            DrawSector(list, area, magnification);
        }
        else if (Sprite is { } sprite && sprite.Border != default)
        {
            DrawSliced(list, area, sprite);
        }
        else
        {
            list.Add(Picture, magnification, area.Part(FilledPart), FilledPart, Color);
        }
    }

    Rect FilledPart => Fill switch
    {
        ImageFill.FromLeft => new Rect(Vector2.Zero, new Vector2(FillAmount, 1)),
        ImageFill.FromRight => new Rect(new Vector2(1 - FillAmount, 0), Vector2.One),
        ImageFill.FromBottom => new Rect(Vector2.Zero, new Vector2(1, FillAmount)),
        ImageFill.FromTop => new Rect(new Vector2(0, 1 - FillAmount), Vector2.One),
        _ => Rect.Unit,
    };

    /// <summary>A fill shortens a sliced image instead of cutting it off, so a bar keeps its rounded end.</summary>
    void DrawSliced(DrawList list, Rect area, Sprite sprite)
    {
        area = area.Part(FilledPart);
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Corners that do not fit are scaled on both axes alike, and so stay round.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        if (Fill is ImageFill.FromLeft or ImageFill.FromRight)
        {
            // A nearly empty bar is a small bead; at full height it would stick out of the round end of its trough.
            var fullScale = Math.Min(BorderScale, room.Y);
            area = Rect.Around(area.Center, area.Size with { Y = area.Height * scale / fullScale });
        }

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / PictureSize, Vector2.One - high / PictureSize, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                list.Add(sprite, BorderScale, Cell(cuts, column, row), Cell(parts, column, row), Color);
            }
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>A fan of one quad per quarter turn: the centre, the middle of a side, a corner and the next side.</summary>
    void DrawSector(DrawList list, Rect area, float magnification)
    {
        var toArea = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min);
        var end = FillAmount * Octants;
        for (var octant = 0; octant < end; octant += 2)
        {
            var part = new Quad(
                new Vector2(0.5f), EdgePoint(octant), EdgePoint(Math.Min(octant + 1, end)), EdgePoint(Math.Min(octant + 2, end)));
            list.Add(Picture, magnification, part.Transform(toArea), part, Color);
        }
    }

    /// <summary>Where a ray from the centre leaves the unit square, so many eighths of a turn clockwise from the top.</summary>
    static Vector2 EdgePoint(float octants)
    {
        var (x, y) = MathF.SinCos(octants * MathF.Tau / Octants);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }
}
