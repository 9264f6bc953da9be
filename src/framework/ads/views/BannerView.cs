namespace Zephrel.Ads;

/// <summary>A banner: a strip that its service places and colours.</summary>
public sealed class BannerView : Component
{
    public required Button strip;
    public required Image background;
}
