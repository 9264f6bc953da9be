namespace Pelorix.Engine;

/// <summary>A rectangle that shows something of its own, behind its children.</summary>
public abstract class Graphic : LayoutRect
{
    private protected Graphic(string name)
        : base(name)
    {
    }

    public abstract Color Color { get; set; }

    /// <summary>The colour's alpha. Unlike <see cref="LayoutRect.Opacity"/> it leaves the children alone.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the graphic itself is drawn; its children are either way.</summary>
    public bool Visible { get; set; } = true;

    internal Stillness Stillness { get; set; }

    internal abstract void Draw(DrawList list);
}
