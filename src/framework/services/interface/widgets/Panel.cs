namespace Zephrel;

/// <summary>Draws nothing and still catches touches.</summary>
public sealed class Panel : LayoutRect
{
    public Panel()
        : base(nameof(Panel)) => BlocksPointer = true;
}
