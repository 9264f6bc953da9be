// The kit's compound widgets. Each is placed like any rectangle, and names the parts that a behaviour needs.

/// <summary>A picture with one label on it: a ribbon, a tag or a rank badge.</summary>
public sealed class TitledView(Sprite sprite) : Image(sprite)
{
    public required Label Title { get; init; }
}

public sealed class PopupView() : LayoutRect("Popup")
{
    public required Image Dimmer { get; init; }
    public required Image Card { get; init; }
    public required Label Title { get; init; }
}

public sealed class HeaderView() : LayoutRect("Header")
{
    public required EffectButton BackButton { get; init; }
    public required Label Title { get; init; }
}

public sealed class SidePanelView() : LayoutRect("SidePanel")
{
    public required EffectButton BackButton { get; init; }
    public required Label Title { get; init; }

    /// <summary>The free area under the title.</summary>
    public required LayoutRect Content { get; init; }
}

public sealed class TabsView(float spacing) : Row(spacing)
{
    public required ButtonTabController Controller { get; init; }
}

public sealed class CounterView() : LayoutRect("Counter")
{
    public required Image Icon { get; init; }
    public required Label Value { get; init; }
}

public sealed class BarView() : LayoutRect("Bar")
{
    /// <summary>Set its fill amount.</summary>
    public required Image Gauge { get; init; }
    public required Label Value { get; init; }
}

public sealed class EffectView(string name) : LayoutRect(name)
{
    public required ParticleEffect Effect { get; init; }
}
