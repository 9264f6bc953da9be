/*
 * Makes world-following labels and signs, each as a fresh object per call, so that callers can use
 * these methods as templates. NameTag, DirectionGuide and BallWarning return the component that
 * does the following, already holding the camera and the views it updates. The first two share
 * Plate, which draws the capsule with a name and a rank badge; Crown is a plain scene object with
 * its own mover.
 */
using static Palette;

/// <summary>Builds the markers that follow participants and balls.</summary>
static class MarkerTemplates
{
    const float TailHeight = 14;

    /// <summary>The tag stands on its position. The player's is larger, golden, and points at its owner.</summary>
    public static NameAnchor NameTag(Camera camera, bool isPlayer)
    {
        var (plate, badge, name) = Plate(isPlayer);
        // The tail becomes the plate's first child, so that it is drawn behind the capsule, and it
        // ignores the layout, or the row would widen to make room for it.
        if (isPlayer)
            plate.Add(new Image(MatchArt.TagTail) { IgnoresLayout = true }.At(Anchor.Bottom, 0, -4)).SiblingIndex = 0;
        return new LayoutRect("NameTag").With(plate.Docked(Anchor.Bottom, 0, isPlayer ? TailHeight + 16 : TailHeight))
            .Add(new NameAnchor { Camera = camera, text = name, rankIcon = badge, plate = plate });
    }

    public static DirectionGuide DirectionGuide(Camera camera)
    {
        const float size = 92;
        var (plate, badge, name) = Plate(isPlayer: false);
        var face = Kit.Icon(MatchArt.ArrowFace, size);
        return new LayoutRect("DirectionGuide").With(Kit.Icon(MatchArt.ArrowRim, size).At(0, -62).With(face), plate).Add(
            new DirectionGuide
            {
                camera = camera,
                arrow = face,
                namePlate = plate,
                nameText = name,
                rankIcon = badge,
            });
    }

    /// <summary>It is drawn small, as the marker is scaled up about twice.</summary>
    public static SnowBallGuide BallWarning(Camera camera)
    {
        var mark = new Label("!", TextStyles.Outlined with { Size = 28, ShadowDrop = 0 });
        var drop = Kit.Icon(MatchArt.BallWarning, 64).At(0, -76).With(mark);
        return new LayoutRect("SnowBallGuide").With(drop)
            .Add(new SnowBallGuide { camera = camera, cationImage = drop, text = mark });
    }

    /// <summary>
    /// The tilt sits on the inner model, so whatever the mover does to the outer object leaves it
    /// in place.
    /// </summary>
    public static SceneObject Crown() => new SceneObject("Crown") { LocalPosition = new Vector3(0, 2.1f, 0), Interpolated = true }
        .With(new CrownMover(), new SceneObject("Model") { Layer = Layers.Glint, LocalEuler = new(0, 0, 8) }.With(Props.Crown()));

    /// <summary>A capsule as wide as its name, with a rank badge over its left end.</summary>
    static (Row Plate, TitledView Badge, Label Name) Plate(bool isPlayer)
    {
        float height = isPlayer ? 60 : 42, badgeSize = isPlayer ? 74 : 64;
        var ground = isPlayer ? new Image(Surfaces.StickerOf(Yellow)) { BorderScale = 1.15f } : Kit.Box(Ink.WithAlpha(0.86f), 21);
        var badge = Kit.RankBadge(badgeSize).At(Anchor.Left, badgeSize / 2 - 8);
        var name = new Label("", (isPlayer ? TextStyles.OnLight.Sized(32) : TextStyles.OnDark.Sized(27)).Verbatim);
        // With these two left out of the layout, the name alone sets the plate's width.
        ground.IgnoresLayout = badge.IgnoresLayout = true;
        // The left padding keeps the name clear of the badge. For others that is 60 units beside a
        // badge of 64, which is centred at 24 and so reaches from -8 to 56; for the player it is
        // 70, beside a badge that ends at 66.
        var plate = new Row { Padding = new Border(badgeSize - 4, 0, height * 0.4f, 0) }.Sized(0, height).Fitted(Fit.Width);
        return (plate.With(ground.Stretch(14, 0, 0, 0), name, badge), badge, name);
    }
}
