/// <summary>Builds what items put on a participant: the flame and the two kinds of shield.</summary>
static class GearTemplates
{
    const float FlameLength = 6;
    const float BubbleRadius = 1.6f;
    const float BucklerOrbit = 2.1f;

    public static readonly Color BucklerColor = Color.Hex(0x18C4D0);

    /// <summary>
    /// Seen from the flamethrower's object. The fire starts here, at the front ring of the nozzle
    /// mesh, which lies 0.8 along z; the nozzle itself takes only the height.
    /// </summary>
    static readonly Vector3 Muzzle = new(0, 0.6f, 0.8f);

    /// <summary>
    /// Seen from above, the volume widens from 1 unit at z 0.2 to 3 units at z 6.5, half a unit
    /// beyond FlameLength. The object stands 0.6 ahead of the participant, which adds to both
    /// distances.
    /// </summary>
    static readonly ConvexShape FlameVolume =
        ConvexShape.Prism([new(-0.5f, 0.2f), new(0.5f, 0.2f), new(1.5f, FlameLength + 0.5f), new(-1.5f, FlameLength + 0.5f)], 0.1f, 1.5f);

    static readonly ConvexShape BubbleVolume = ConvexShape.Sphere(BubbleRadius);
    /// <summary>
    /// The sphere is off centre while the buckler's own origin stays on the axis, so turning the
    /// object swings the collider and the model round together. The model in Buckler uses the same
    /// height and orbit; change them as a pair.
    /// </summary>
    static readonly ConvexShape BucklerVolume = ConvexShape.Sphere(0.9f, new Vector3(0, 0.9f, BucklerOrbit));

    /// <summary>It stands at the height of the feet, which keeps its push level.</summary>
    public static FlameThrower FlameThrower()
    {
        // The same collider goes onto the object and into the component's Volume, so the component
        // refers to the one that is really in the scene.
        var volume = new Collider(FlameVolume) { IsTrigger = true };
        return new SceneObject("FlameThrower") { LocalPosition = new(0, 0, 0.6f) }
            .With(
                volume,
                new SceneObject("Nozzle") { LocalPosition = Muzzle with { Z = 0 } }.With(new MeshRenderer(ItemModels.Nozzle)),
                new SceneObject("Fire") { LocalPosition = Muzzle }.With(ItemEffects.Fire(FlameLength)),
                new SceneObject("Glow") { LocalPosition = new(0, 0, FlameLength * 0.6f) }
                    .With(new GroundMark(GroundMarkKind.Light, new Vector2(3.5f, FlameLength))))
            .Add(new FlameThrower { Volume = volume });
    }

    public static Shield Shield()
    {
        // The collider and the visible bubble share one radius and one centre, 0.8 up, so what is
        // seen is what touches.
        var volume = new Collider(BubbleVolume) { IsTrigger = true };
        var color = ItemTemplates.ColorOf(BaseSpecialItem.Type.Shield);
        return new SceneObject("Shield") { LocalPosition = new(0, 0.8f, 0) }
            .With(volume, ItemTemplates.Bubble(BubbleRadius, color))
            .Add(new Shield { Volume = volume });
    }

    /// <summary>The battle shield, at no size yet.</summary>
    public static ShieldParent Bucklers()
    {
        // Each piece needs its own call, because an object and its collider cannot serve twice.
        // The pieces become children of the parent and also fill its shield array. All start at
        // the same angle; nothing here spreads them out.
        ShieldEffect[] pieces = [Buckler(), Buckler(), Buckler()];
        return new SceneObject("BattleShield") { UniformScale = 0 }
            .With([.. pieces.Select(piece => piece.Object)])
            .Add(new ShieldParent { shield = pieces });
    }

    static ShieldEffect Buckler()
    {
        var volume = new Collider(BucklerVolume) { IsTrigger = true };
        var model = new SceneObject("Model") { LocalPosition = new(0, 0.9f, BucklerOrbit), LocalEuler = new(-14, 0, 0), UniformScale = 1.5f };
        return new SceneObject("Buckler").With(volume, model.With(new MeshRenderer(ItemModels.Buckler)))
            .Add(new ShieldEffect { Volume = volume });
    }
}
