namespace Pelorix.Engine;

/// <summary>A button that every tap switches on or off; its mark shows while it is on.</summary>
public class Toggle : Button
{
    readonly SceneObject mark;

    public Toggle(string name, SceneObject mark)
        : base(name) => this.mark = mark.Hidden();

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (mark.Active == value)
            {
                return;
            }

            mark.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        base.OnPointerClick(pointer);
    }
}
