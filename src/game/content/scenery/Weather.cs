/// <summary>What drifts through the air.</summary>
static class Weather
{
    public static readonly ParticleStyle Snowfall = new(EffectSprites.Flake)
    {
        Rate = 36,
        Prewarm = true,
        Life = (2.5f, 3.5f),
        Area = new(14, 4, 16),
        Direction = new(0.3f, -1, 0),
        Spread = (0, 12),
        Speed = (1.2f, 2),
        Sway = 0.25f,
        Size = (0.1f, 0.24f),
        GrowIn = 0.25f,
        FadeOut = 0.3f,
    };

    public static readonly ParticleStyle NightGlints = Snowfall with
    {
        Sprite = EffectSprites.Sparkle,
        Rate = 16,
        Life = (1, 2),
        Speed = 0.4f,
        Size = (0.25f, 0.5f),
        GrowIn = 0.7f,
        EndSize = 0,
        Colors = [Color.Hex(0x8FE6FF), Color.Hex(0xDDEBFF), Color.Hex(0xFFE58A)],
        Additive = true,
    };
}

/// <summary>Keeps its object in the air before the camera, so that weather is made only where it is seen.</summary>
sealed class FollowView : Component
{
    const float ShareOfWayToGround = 0.72f;

    protected override void OnFrame()
    {
        if (Camera.Main?.Object is { Forward.Y: < 0 } eye)
            Object.Position = eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y * ShareOfWayToGround);
    }
}
