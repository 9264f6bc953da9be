using SkiaSharp;

namespace Pelorix.Tests;

public sealed class ArtTests
{
    // Sprites are painted on first sight, so a slip in a path would otherwise wait for the screen that shows it.
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(RankBadges))]
    [InlineData(typeof(Surfaces))]
    [InlineData(typeof(Ornaments))]
    [InlineData(typeof(Backdrops))]
    [InlineData(typeof(Logo))]
    public void EverySpritePaintsSomething(Type family)
    {
        const int side = 32;
        var sprites = family.GetFields().Select(field => field.GetValue(null))
            .SelectMany(value => value is Sprite sprite ? [sprite] : value as IEnumerable<Sprite> ?? []).ToList();

        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite =>
        {
            using var bitmap = new SKBitmap(side, side);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
            sprite.Paint(canvas);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }
}
