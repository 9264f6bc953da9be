using static Palette;

// Small things that show a number or a state.
public static partial class Kit
{
    /// <summary>A number on a dark pill, with an icon over its left end.</summary>
    public static CounterView Counter(Sprite icon, float width = 200, float height = 72)
    {
        var counter = new CounterView
        {
            Icon = Icon(icon, height * 1.4f).At(Anchor.Left, height * 0.2f, 2),
            Value = new Label("0", TextStyles.OnDark.Sized(height * 0.62f)).Stretch(height * 0.9f, 0, height * 0.3f, 0),
        };
        return counter.Sized(width, height).With(
            Box(White, height / 2 + 4).Stretch(-4), Box(Ink, height / 2).Stretch(), counter.Icon, counter.Value);
    }

    /// <summary>An empty progress bar with a label over it; blue unless another of the surfaces' bars is given.</summary>
    public static BarView Bar(float width, float height = 44, Sprite? fill = null)
    {
        const float rim = 4;
        fill ??= Surfaces.BlueBar;
        var bar = new BarView
        {
            Gauge = new Image(fill) { Fill = ImageFill.FromLeft, FillAmount = 0, BorderScale = (height - 2 * rim) / fill.Size.Y }
                .Named("Gauge").Stretch(rim),
            Value = new Label("", TextStyles.Outlined with { Size = height * 0.66f, OutlineWidth = 0.12f, ShadowDrop = 0 })
                .Stretch(height / 2, -4),
        };
        return bar.Sized(width, height).With(Box(DeepInk, height / 2).Stretch(), bar.Gauge, bar.Value);
    }

    /// <summary>A rank icon with an empty label at its foot for the mythic step.</summary>
    public static TitledView RankBadge(float size)
    {
        var step = new Label("", TextStyles.Outlined with { Size = size * 0.32f, OutlineWidth = 0.14f })
            .Named("MythicStep").At(0, -size * 0.22f).Sized(size * 0.9f, size * 0.55f);
        return new TitledView(RankBadges.All[0]) { Title = step, KeepAspect = true }.Sized(size).With(step);
    }

    /// <summary>A gold, silver or bronze medal with its place, 1 to 3.</summary>
    public static Image Medal(int place, float size = 64) =>
        Icon(Ornaments.Medals[place - 1], size).With(new Label($"{place}", TextStyles.OnLight.Sized(size * 0.54f)));

    /// <summary>A word on a small tilted sticker: "Available", "NEW". Coral unless other colours are given.</summary>
    public static TitledView Tag(string key, float width = 160, ButtonColors? colors = null)
    {
        var face = colors ?? Coral;
        var word = Text(key, TextStyles.OnDark.Sized(27).Colored(face == Yellow ? Ink : White)).Stretch(18, 4);
        var sticker = Surfaces.StickerOf(face);
        return new TitledView(sticker) { Title = word }.Sized(width, sticker.Size.Y).Tilted(-7).With(word);
    }

    /// <summary>The pulsing red dot for something new.</summary>
    public static Image NoticeBadge(float size = 56) =>
        Icon(Icons.Notice, size).Named("Notice").With(new NotificationIconMover());

    /// <summary>Says that a button costs a video.</summary>
    public static Image VideoBadge(float size = 68) => Icon(Icons.Video, size).Named("Video").Tilted(-10);

    /// <summary>Turning dots, for while something loads.</summary>
    public static Image Spinner(float size = 72) => Icon(Icons.Loading, size).Spinning(-240);

    /// <summary>A finger that pokes at a button, and a golden rim that swells around it. It lies on the button, hidden.</summary>
    /// <param name="fromBelow">The finger points up at the button, rather than down from above it.</param>
    public static TapTutorial TapHint(EffectButton target, bool fromBelow = false)
    {
        const float fingerSize = 150, reach = 0.52f * fingerSize, aside = 0.14f * fingerSize;

        // The hand points up, its fingertip above and left of its centre; turned, below and right of it.
        var hand = fromBelow
            ? Icon(Icons.Finger, fingerSize).Tilted(-12).At(aside, -reach + 10)
            : Icon(Icons.Finger, fingerSize).Tilted(168).At(-aside, reach + 40);
        var finger = new LayoutRect("Finger").At(fromBelow ? Anchor.Bottom : Anchor.Top).With(hand);
        var rim = new LayoutRect("Rim").Stretch().With(new Image(Surfaces.ChosenFrame) { BorderScale = 0.9f }.Stretch(-18))
            .Breathing(0.05f, 0.9f);
        var hint = target.Add(new LayoutRect("TapHint").Stretch().With(rim, finger));
        return hint.Add(new TapTutorial { finger = finger, targetButton = target });
    }
}
