namespace Pelorix.Engine;

/// <summary>A widget to tap. Its look is whatever children it is given.</summary>
public class Button(string name = nameof(Button)) : Widget(name)
{
    public event Action? Clicked;

    public void RemoveClickListeners() => Clicked = null;

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        Clicked?.Invoke();
    }
}

public static class Buttons
{
    /// <summary>Adds a click listener inside a builder's expression.</summary>
    public static T OnClick<T>(this T button, Action listener) where T : Button
    {
        button.Clicked += listener;
        return button;
    }
}
