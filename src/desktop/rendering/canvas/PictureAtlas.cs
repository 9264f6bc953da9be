/*
 * Caches painted pictures on shared textures, keyed by picture and magnification. BeginFrame has
 * to come first in a frame: it fixes the pixel size that painting relies on, and now and then
 * sweeps out what has gone unseen. Get then returns an entry, painting and uploading it if it is
 * missing or its picture's version has changed. Each entry holds a slot on a page; slots go back
 * to the page's packer, and a page's texture is freed once its packer is empty. As sweeping
 * happens only in BeginFrame, it cannot free a texture between Get and the frame's drawing.
 */
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

sealed record AtlasPage(GpuTexture Texture, ShelfPacker Packer);

/// <summary>Where a picture lies in the atlas, painted at one magnification.</summary>
sealed record AtlasEntry(AtlasPage Page, AtlasSlot Slot, Rect Ink, bool IsOpaque, int Version)
{
    /// <summary>
    /// Texel 0 is the first one inside the gutter: in a slot at X = 100 on a page 1024 wide, it
    /// maps to (100 + Gutter) / 1024.
    /// </summary>
    public Matrix3x2 TexelsToUv =>
        Matrix3x2.CreateTranslation(Slot.X + PictureRasteriser.Gutter, Slot.Y + PictureRasteriser.Gutter)
        * Matrix3x2.CreateScale(1f / Page.Texture.Width, 1f / Page.Texture.Height);

    public Vector2 Size => new(Slot.Width - 2 * PictureRasteriser.Gutter, Slot.Height - 2 * PictureRasteriser.Gutter);

    /// <summary>
    /// The frame number of the last Get, from which Sweep tells how long the entry has gone unseen.
    /// </summary>
    public long LastDrawn { get; set; }
}

/// <summary>Keeps the interface's pictures, painted at the window's scale, on a few shared textures.</summary>
sealed class PictureAtlas(GL gl) : IDisposable
{
    const int LongestSide = 4000;
    const int FramesBetweenSweeps = 60;

    // Labels come and go with their screens, so theirs are dropped soon. A menu's sprites outlast a match.
    const int FramesAnUnseenTextIsKept = 600;
    /// <summary>
    /// At 60 frames a second this is 200 seconds, against ten for a text.
    /// </summary>
    const int FramesAnUnseenSpriteIsKept = 12000;
    const int BudgetInScreens = 16;

    readonly Dictionary<(IPicture Picture, float Magnification), AtlasEntry> entries = [];
    readonly List<AtlasPage> pages = [];
    readonly PictureRasteriser rasteriser = new();
    Vector2 screenPixels;
    long frame;

    public int PageCount => pages.Count;

    int PageSide => screenPixels.Y > 1200 ? 2048 : 1024;

    public void BeginFrame(Vector2 pixels)
    {
        // Entries were painted for the old size and would be blurred or misfitted at the new one,
        // so all are painted again on demand.
        if (pixels != screenPixels)
            Clear();
        screenPixels = pixels;
        if (++frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    public AtlasEntry Get(IPicture picture, float magnification)
    {
        if (!entries.TryGetValue((picture, magnification), out var entry) || entry.Version != picture.Version)
        {
            // The old slot goes back before painting, so that the new version may take its place.
            entry?.Page.Packer.Return(entry.Slot);
            entries[(picture, magnification)] = entry = Paint(picture, magnification);
        }
        entry.LastDrawn = frame;
        return entry;
    }

    public void Dispose() => Clear();

    AtlasEntry Paint(IPicture picture, float magnification)
    {
        // A strip stretched across the screen is magnified on both axes, and would be many screens long on one of them.
        var longest = new Vector2(Math.Min(screenPixels.Y * 1.5f, LongestSide));
        // Converts canvas units to pixels on each axis: where the target has twice the canvas's
        // pixels, a picture 100 wide at magnification 1 becomes 200.
        var wanted = new Vector2(picture.Width, picture.Height) * magnification * screenPixels / Canvas.Screen.Size;
        // At least one pixel a side, so that a thin picture does not round away to nothing. On a
        // target 1920 high the upper limit is 2880.
        var size = Vector2.Round(Vector2.Clamp(wanted, Vector2.One, longest));

        var raster = rasteriser.Paint(picture, (int)size.X, (int)size.Y);
        var (page, slot) = TakeSlot((int)size.X + 2 * PictureRasteriser.Gutter, (int)size.Y + 2 * PictureRasteriser.Gutter);
        page.Texture.Upload(raster.Pixels.Span, slot.X, slot.Y, slot.Width, slot.Height);
        return new AtlasEntry(page, slot, raster.Ink, raster.IsOpaque, picture.Version);
    }

    private (AtlasPage, AtlasSlot) TakeSlot(int width, int height)
    {
        // A large picture gets a page of its own size, and leaves the shared ones to the many small ones.
        bool isLarge = Math.Max(width, height) > PageSide || width * height > PageSide * PageSide / 5;
        // A small picture may go on any page with room, even one made for a large picture that has
        // since left. A large one accepts only a page of exactly its own size.
        for (int i = 0; i < pages.Count; i++)
        {
            bool suits = !isLarge || (pages[i].Texture.Width == width && pages[i].Texture.Height == height);
            if (suits && pages[i].Packer.Take(width, height) is { } slot)
                return (pages[i], slot);
        }

        var (pageWidth, pageHeight) = isLarge ? (width, height) : (PageSide, PageSide);
        pages.Add(new AtlasPage(new GpuTexture(gl, pageWidth, pageHeight), new ShelfPacker(pageWidth, pageHeight)));
        // The second pass ends at the new page at the latest, since it is empty and at least as
        // big as the request.
        return TakeSlot(width, height);
    }

    void Sweep()
    {
        float texels = 0;
        foreach (var page in pages)
            texels += page.Texture.Width * page.Texture.Height;
        // For a 1080x1920 target the larger figure is half a 2048 page, 2,097,152 texels; sixteen
        // of those equal eight full pages, so a ninth puts the atlas over budget.
        bool isOverBudget = texels > BudgetInScreens * Math.Max(screenPixels.X * screenPixels.Y, PageSide * PageSide / 2);

        foreach (var (key, entry) in entries)
        {
            int kept = key.Picture is Sprite ? FramesAnUnseenSpriteIsKept : FramesAnUnseenTextIsKept;
            // Over budget, anything unseen for more than 60 frames goes, sprites included. What
            // was drawn in the last frame stays even then, so the budget is a target and not a
            // hard limit.
            if (frame - entry.LastDrawn > (isOverBudget ? FramesBetweenSweeps : kept))
            {
                entry.Page.Packer.Return(entry.Slot);
                // Dictionary allows removal during enumeration, so no list of keys is needed.
                entries.Remove(key);
            }
        }

        // Runs after the entries are dropped, as that is what empties pages; backwards, because
        // removal shifts the later ones.
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            if (!pages[i].Packer.IsEmpty)
                continue;
            pages[i].Texture.Dispose();
            pages.RemoveAt(i);
        }
    }

    /// <summary>
    /// Entries point into the pages, so both are emptied together; a surviving entry would name a
    /// disposed texture.
    /// </summary>
    void Clear()
    {
        foreach (var page in pages)
            page.Texture.Dispose();
        pages.Clear();
        entries.Clear();
    }
}
