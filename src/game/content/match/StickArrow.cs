/// <summary>Chevrons on the snow that show where the player is steering. They keep ahead of the ball as it grows.</summary>
sealed class StickArrow(BallHolderController player, SpriteRenderer chevrons) : Component
{
    const float Lead = 1.9f;
    /// <summary>
    /// At 6 per second a full fade takes a sixth of a second.
    /// </summary>
    const float FadePerSecond = 6;

    static readonly Sprite art = Painter.Centred("Stick arrow", 96, 200, art =>
    {
        for (var i = 0; i < 3; i++)
        {
            // The opacities are 1, 0.72 and 0.44.
            var opacity = 1 - 0.28f * i;
            using var placed = art.At(0, 60 - 60 * i);
            art.Line("M-28 14L0 -14L28 14", Color.Hex(0xFFB81F, opacity), 17, 8, Color.White.WithAlpha(opacity * 0.9f));
        }
    });

    public static void AddTo(BallHolderController player, SwipeController stick)
    {
        // It starts clear, since OnLateFrame keeps the fade's progress in this colour's alpha and
        // would otherwise begin with a visible arrow.
        var chevrons = new SpriteRenderer(art, new Vector2(0.96f, 2)) { Facing = SpriteFacing.Ground, Color = Color.Clear };
        player.Object.Add(new SceneObject("StickArrow")).With(
            new InputDirector { input = stick },
            new SceneObject("Chevrons").With(chevrons, new StickArrow(player, chevrons)));
    }

    protected override void OnLateFrame()
    {
        var isSteering = player.input.Direction != Vector3.Zero && player.isStanding
            && (StateManager.Current == StateManager.Game || StateManager.Current == StateManager.CountDown);
        // The alpha moves from its last value, so steering that stops halfway fades back from
        // there without a jump.
        var opacity = Scalar.Clamp01(chevrons.Color.A + (isSteering ? FadePerSecond : -FadePerSecond) * Time.RealDelta);
        chevrons.Color = Color.White.WithAlpha(opacity);
        // The ball's size is divided by the player's scale because this is a local position: size
        // 2 at scale 2 gives 1.9 + 1 = 2.9. With no ball held, Lead alone remains.
        Object.LocalPosition = new Vector3(0, 0.06f, Lead + (player.heldBall?.Size ?? 0) / player.Scale);
    }
}
