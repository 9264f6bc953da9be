using static Palette;

/// <summary>
/// The pieces that every screen is built from. A <c>key</c> is a key of the text table, and its label follows the language;
/// pass "" for a label that a behaviour writes. This file holds text, pictures and surfaces.
/// </summary>
public static partial class Kit
{
    /// <summary>The gap between widgets and the screen's edge.</summary>
    public const float Margin = 32;

    /// <summary>A label that follows the language. Give it a size, and long translations shrink to fit.</summary>
    public static Label Text(string key, TextStyle style, params object[] parameters)
    {
        var label = new Label("", style);
        if (key.Length > 0)
            label.Add(new Translation(() => label.Text = LangLocalizer.Loc(key, parameters)));
        return label;
    }

    public static Image Icon(Sprite sprite, float size) => new Image(sprite) { KeepAspect = true }.Sized(size);

    /// <summary>Side by side, centred on its position unless it is given a size.</summary>
    public static Row Row(float spacing, params ReadOnlySpan<IDestroyable> children) => new Row(spacing).With(children);

    /// <summary>One below the other, centred on its position unless it is given a size.</summary>
    public static Column Column(float spacing, params ReadOnlySpan<IDestroyable> children) => new Column(spacing).With(children);

    /// <summary>A flat box with round corners.</summary>
    public static Image Box(Color color, float radius) => Sliced(Surfaces.Rounded, radius).Tinted(color);

    /// <summary>A dark capsule for white text.</summary>
    public static Image Pill(float width, float height) => Box(Ink.WithAlpha(0.92f), height / 2).Sized(width, height);

    /// <summary>A hollow in a panel, to group things in.</summary>
    public static Image Well(float width, float height) => Box(Frost.WithAlpha(0.6f), 32).Sized(width, height);

    /// <summary>The pale sheet under a list or a message. It stops the pointer.</summary>
    public static Image Panel(float width, float height) => new Image(Surfaces.Panel).Sized(width, height).Blocking();

    /// <summary>A white outlined tile.</summary>
    public static Image Card(float width, float height) => new Image(Surfaces.Card).Sized(width, height);

    /// <summary>A card with snowy ground and a pastel sky, for a model to stand on; any number picks a sky.</summary>
    public static Image PortraitCard(int sky, float width, float height) => Card(width, height).With(
        new Image(Backdrops.Portraits[sky % Backdrops.Portraits.Count]).Named("Portrait").Stretch(11, 11, 11, 15));

    /// <summary>A line of a list on a panel; golden for the player's own.</summary>
    public static Image ListRow(float width, float height = 80, bool golden = false) =>
        new Image(golden ? Surfaces.GoldRow : Surfaces.Row).Sized(width, height);

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Image Bubble(float width, float height) =>
        Card(width, height).With(new Image(Ornaments.BubbleTail).At(Anchor.Bottom, 0, -4));

    /// <summary>A soft shadow around its parent; add it before whatever casts it.</summary>
    public static Image Shadow(float radius, float drop = 12)
    {
        float reach = Surfaces.ShadowReach * radius / Surfaces.Radius;
        return Sliced(Surfaces.Shadow, radius).Tinted(Ink.WithAlpha(0.32f)).Stretch(-reach, drop - reach, -reach, -drop - reach);
    }

    /// <summary>Fills the screen and stops the pointer.</summary>
    public static Image Backdrop(Sprite picture) => new Image(picture).Named(nameof(Backdrop)).Stretch().Blocking();

    /// <summary>Darkens what is behind and stops the pointer. It is see-through at alpha 1, so fade it from 0 to 1.</summary>
    public static Image Dimmer() => new Image(Surfaces.Veil).Named(nameof(Dimmer)).Stretch(-Margin).Blocking();

    /// <summary>A field for one line of text, with a pencil at its end. A long text shrinks short of the pencil.</summary>
    public static TextField Field(string name, Label placeholder, float width = 480)
    {
        const float pencil = 52, pencilInset = 24, gap = 16, start = 60, vertical = 12;
        const float end = pencilInset + pencil + gap;
        var style = TextStyles.OnLight.Sized(42).Verbatim;
        placeholder.Style = style.Colored(Grey.Cap);
        var label = new Label("", style);
        return new TextField(name, label, placeholder).Sized(width, 88).With(
            Shadow(Surfaces.Radius, drop: 8),
            new Image(Surfaces.Field).Stretch(),
            placeholder.Stretch(start, vertical, end, vertical),
            label.Stretch(start, vertical, end, vertical),
            Icon(Icons.Pencil, pencil).Named("Pencil").Docked(Anchor.Right, -pencilInset));
    }

    private static Image Sliced(Sprite sprite, float radius) => new(sprite) { BorderScale = radius / Surfaces.Radius };

    /// <summary>Listens from the moment it is built, so a hidden label is up to date and showing it overwrites nothing.</summary>
    private sealed class Translation : Component
    {
        public Translation(Action refresh)
        {
            LangLocalizer.AddActiveChangeListener(refresh);
            Disposable.Create(() => LangLocalizer.OnChangedLang -= refresh).AddTo(this);
        }
    }
}
