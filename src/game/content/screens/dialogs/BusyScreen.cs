/// <summary>What covers the game while it waits for an ad.</summary>
static class BusyScreen
{
    public static SceneObject Build()
    {
        var view = new DialogView { background = Kit.Dimmer().Hidden(), indicator = Indicator().Hidden() };
        return new Canvas(nameof(DialogView), CanvasOrder.Busy).With(view.background, view.indicator, view);
    }

    /// <summary>Mirrored: the framework turns it anticlockwise, and its largest dot has to lead.</summary>
    public static Image Indicator()
    {
        var dots = Kit.Icon(Icons.Loading, 150).Named(nameof(Indicator));
        dots.LocalScale = new Vector3(-1, 1, 1);
        return dots;
    }
}
