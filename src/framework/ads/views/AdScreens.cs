namespace Zephrel.Ads;

/// <summary>
/// Templates of what the ad layer and its services draw in the window. The game provides them, in its own style;
/// each gives a component on a detached canvas, or the bare canvas.
/// </summary>
public sealed class AdScreens
{
    public required Func<DummyAdPanel> DummyPanel { get; init; }
    public required Func<BannerBackground> BannerBackground { get; init; }
    public required Func<AdClipView> Clip { get; init; }
    public required Func<BannerView> Banner { get; init; }
    public required Func<ConsentFormView> ConsentForm { get; init; }

    /// <summary>Shows nothing and takes every tap, just beneath the full-screen ads.</summary>
    public required Func<Canvas> Cover { get; init; }

    public static AdScreens Current => World.Current.Service<AdScreens>();

    /// <summary>Builds one of the screens and puts it in the window, outside any scene.</summary>
    public static T Open<T>(Func<T> template) where T : Component
    {
        var view = template();
        World.Current.Scene.Root.Add(view.Object);
        return view;
    }
}
