/*
 * Assembles each pick-up as a small tree of scene objects and returns the gameplay component added
 * to its root, which holds references to the parts it works on. Special items take their colour,
 * emblem and behaviour from the type in their data; battle items share one frame, to which their
 * own method adds a trigger volume and the component. Both kinds hang a model in a bobbing holder
 * over a flat coloured pad, whereas a coin has a physics body. The collision shapes are shared
 * between calls.
 */
using ItemType = BaseSpecialItem.Type;

/// <summary>Builds what lies on the arena to be picked up: special items in bubbles, bare battle items, and coins.</summary>
static class ItemTemplates
{
    // Pick-ups lean back, so that the camera sees their faces rather than their tops.
    static readonly Vector3 Lean = new(32, 0, 0);

    /// <summary>
    /// Radius first, then centre: this sphere spans heights from -0.3 to 2.3 around the item's
    /// root.
    /// </summary>
    static readonly ConvexShape SpecialVolume = ConvexShape.Sphere(1.3f, Vector3.UnitY);
    static readonly ConvexShape BattleVolume = ConvexShape.Sphere(0.8f, Vector3.UnitY * 0.6f);
    static readonly ConvexShape CoinVolume = ConvexShape.Sphere(1, Vector3.UnitY * 0.8f);
    /// <summary>
    /// The radius equals the height of the centre, so the foot's lowest point is the coin's origin.
    /// </summary>
    static readonly ConvexShape CoinFoot = ConvexShape.Sphere(0.4f, Vector3.UnitY * 0.4f);

    /// <summary>
    /// The default arm is SizeUp's green. A new type needs its own arm here, in IconOf and in
    /// Special, whose default builds a Magnet.
    /// </summary>
    public static Color ColorOf(ItemType type) => Color.Hex(type switch
    {
        ItemType.SpeedUp => 0xFFC21F,
        ItemType.Magnet => 0xFF7EC0,
        ItemType.EagleEye => 0x9B6BFF,
        ItemType.FlameThrower => 0xFF6A3A,
        ItemType.Shield => 0x3D9BFF,
        _ => 0x5BD24B,
    });

    public static Sprite IconOf(ItemType type) => type switch
    {
        ItemType.SpeedUp => Icons.SpeedUp,
        ItemType.Magnet => Icons.Magnet,
        ItemType.EagleEye => Icons.EagleEye,
        ItemType.FlameThrower => Icons.FlameThrower,
        ItemType.Shield => Icons.Shield,
        _ => Icons.SizeUp,
    };

    public static BaseSpecialItem Special(SpecialItemData data)
    {
        var color = ColorOf(data.Type);
        var emblem = new SceneObject("Emblem") { Layer = Layers.Glint }
            .With(new MeshRenderer(ItemModels.EmblemOf(data.Type)) { CastsShadow = false });
        var visual = new SceneObject("Visual").With(emblem, Bubble(0.68f, color), ItemEffects.Shimmer(color));
        var col = new SceneObject("Volume").With(new Collider(SpecialVolume) { IsTrigger = true });
        var pad = Pad(1.5f, color);

        // Each arm gets the same visual and col that are placed in the tree below, so what the
        // component does to them shows on this item.
        BaseSpecialItem item = data.Type switch
        {
            ItemType.SpeedUp => new SpecialItem_SpeedUp { Data = data, visualOrigin = visual, col = col, effTemplate = Streaks },
            ItemType.SizeUp => new SpecialItem_SizeUp { Data = data, visualOrigin = visual, col = col, effTemplate = Streaks },
            ItemType.EagleEye => new SpecialItem_EagleEye { Data = data, visualOrigin = visual, col = col, effTemplate = Sonar },
            ItemType.FlameThrower => new SpecialItem_FlameThrower
            {
                Data = data,
                visualOrigin = visual,
                col = col,
                flameThrowerTemplate = GearTemplates.FlameThrower,
            },
            ItemType.Shield => new SpecialItem_Shield
            {
                Data = data,
                visualOrigin = visual,
                col = col,
                shieldTemplate = GearTemplates.Shield,
            },
            _ => new SpecialItem_Magnet { Data = data, visualOrigin = visual, col = col },
        };
        // Only the visual hovers and leans; the pad and the trigger volume hang from the root and
        // stay put while it bobs. SizedLike makes the pad follow the visual's scale.
        return new SceneObject($"{data.Type}Item").With(Hovering(1.7f, visual), pad.With(new SizedLike(visual)), col).Add(item);

        // Passed uncalled as effTemplate, so each call makes a new effect in this item's colour.
        ParticleEffect Streaks() => ItemEffects.Streaks(color);
        ParticleEffect Sonar() => ItemEffects.Sonar(color);
    }

    public static BattleItemBase SizeUp()
    {
        var effect = new SceneObject("Growth") { UniformScale = 0.3f, LocalPosition = new(0, 0.04f, 0) }.With(ItemEffects.Growth());
        var volume = new Collider(BattleVolume) { IsTrigger = true };
        return Battle(nameof(SizeUpItem), ItemModels.Arrow, Palette.Green.Cap).With(volume, effect)
            .Add(new SizeUpItem { Volume = volume, ItemEffect = effect });
    }

    public static BattleItemBase Shield()
    {
        var volume = new Collider(BattleVolume) { IsTrigger = true };
        return Battle(nameof(ShieldItem), ItemModels.Bucklers, GearTemplates.BucklerColor).With(volume)
            .Add(new ShieldItem { Volume = volume });
    }

    public static FieldCoin Coin()
    {
        var body = new Body();
        var burst = ItemEffects.CoinBurst();
        var model = new SceneObject("Model") { Layer = Layers.Glint, LocalPosition = new(0, 1, 0) }
            .With(new MeshRenderer(ItemModels.Coin));
        // The two colliders do separate work: the small solid foot, with friction, holds the coin
        // up, and the larger trigger detects without pushing.
        var cols = new SceneObject("Volumes")
            .With(new Collider(CoinFoot) { Friction = 1 }, new Collider(CoinVolume) { IsTrigger = true }, GroundMark.Contact(0.7f, 0.7f));
        return new SceneObject("Coin") { Layer = Layers.Pickup, Interpolated = true }.With(body, model, cols, burst.Object)
            .Add(new FieldCoin { body = body, model = model, cols = cols, eff = burst });
    }

    public static SceneObject Bubble(float radius, Color color) => new SceneObject("Bubble") { UniformScale = radius }
        .With(new MeshRenderer(ItemModels.Bubble, new Material(Shading.Glass) { Color = color.WithAlpha(0.5f) }) { CastsShadow = false });

    /// <summary>
    /// Leaves out the collider and the item component: the caller must add both.
    /// </summary>
    static SceneObject Battle(string name, Mesh mesh, Color color)
    {
        var model = new SceneObject("Model") { Layer = Layers.Glint, UniformScale = 1.25f }
            .With(new MeshRenderer(mesh), new Turning());
        return new SceneObject(name).With(Hovering(0.9f, model), Pad(1.7f, color));
    }

    /// <summary>
    /// Height with lean, bobbing, and the model's own turn or scale sit on three nested objects, so
    /// none overwrites another. The bob grows with height: 1.7 gives 0.136, 0.9 gives 0.072.
    /// </summary>
    static SceneObject Hovering(float height, SceneObject model) =>
        new SceneObject("Hover") { LocalPosition = new(0, height, 0), LocalEuler = Lean }
            .With(new SceneObject("Bob").With(new Bobbing(height * 0.08f, degrees: 4, speed: 3), model));

    static SceneObject Pad(float diameter, Color color) => new SceneObject("Pad") { LocalPosition = new(0, 0.04f, 0) }.With(
        new SpriteRenderer(ItemSprites.Pad, new Vector2(diameter)) { Facing = SpriteFacing.Ground, Color = color },
        new GroundMark(GroundMarkKind.Light, new Vector2(diameter), 0.6f));

    sealed class Turning : Component
    {
        const float DegreesPerSecond = 110;

        protected override void OnFrame() => Object.LocalRotation *= Rotations.FromYaw(DegreesPerSecond * Time.Delta);
    }

    sealed class SizedLike(SceneObject model) : Component
    {
        /// <summary>
        /// Runs late, so a scale set in this frame's OnFrame reaches the pad in the same frame.
        /// </summary>
        protected override void OnLateFrame() => Object.UniformScale = model.UniformScale;
    }
}
