using SkiaSharp;

namespace Pelorix.Engine;

/// <summary>Something that the renderer rasterises at the window's scale, keeps, and draws on quads.</summary>
public interface IPicture
{
    float Width { get; }

    float Height { get; }

    /// <summary>Changes whenever the picture or its size does.</summary>
    int Version { get; }

    /// <summary>Paints from (0, 0) to (width, height), y down.</summary>
    void Paint(SKCanvas canvas);
}
