/// <summary>What every participant has besides its skin: the dark under it, headlights, wheel spray and a splash.</summary>
static class ParticipantLook
{
    /// <summary>The effects go on one child of the participant, whose origin is at its feet.</summary>
    public static void Dress(SceneObject participant, bool isPlayer)
    {
        var spray = Effects.WheelSpray();
        var ring = new SpriteRenderer(EffectSprites.PlayerRing, new Vector2(2.7f)) { Facing = SpriteFacing.Ground };
        var look = participant.Add(new SceneObject("Look")).With(
            GroundMark.Contact(1.1f),
            new GroundMark(GroundMarkKind.Light, new Vector2(1.9f), 0.25f),
            new SceneObject("Headlights") { LocalPosition = new(0, 0, 3.1f) }
                .With(new GroundMark(GroundMarkKind.Light, new Vector2(2.7f, 3.9f))),
            spray,
            new SprayWhileDriving(spray),
            new SplashOnEntry(underside: 0));
        if (isPlayer)
            look.Add(new SceneObject("Ring") { LocalPosition = new(0, 0.06f, 0) }.With(ring));
    }

    sealed class SprayWhileDriving(ParticleEffect spray) : Component
    {
        const float SlowestStep = 1.5f * Time.Step;
        const float GroundReach = 0.2f;

        Vector3 lastPosition;

        protected override void OnPhysicsStep()
        {
            var position = Object.Position;
            var driving = MathF.Abs(position.Y) < GroundReach && Vector3.Distance(position, lastPosition) > SlowestStep;
            lastPosition = position;
            if (driving == spray.IsPlaying)
                return;
            if (driving)
                spray.Play();
            else
                spray.Stop();
        }
    }
}
