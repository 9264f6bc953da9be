/// <summary>Widens the player's view. It is of no use to an opponent.</summary>
public sealed class SpecialItem_EagleEye : BaseSpecialItem
{
    const float WideFOV = 80;
    const float ZoomSeconds = 0.5f;

    ParticleEffect? eff;
    float defaultFOV;

    public required Func<ParticleEffect> effTemplate { get; init; }

    public override Type ItemType => Type.EagleEye;

    static Camera View => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    public override void Init()
    {
        base.Init();
        // Read before this item zooms, as OnEnd returns the view to this value.
        defaultFOV = View.FieldOfView;
    }

    public override void OnStart(BallHolderController participant)
    {
        if (participant.IsPlayer)
        {
            eff = ShowEffect(effTemplate, participant);
            // From a default of 60, the view is at 70 after a quarter of a second and at 80 after
            // half.
            Zoom(participant, defaultFOV, WideFOV);
        }
    }

    public override void OnEnd(BallHolderController participant)
    {
        if (participant.IsPlayer)
        {
            // Starts from the view as it is now, so an item that ends in mid-zoom causes no jump.
            Zoom(participant, View.FieldOfView, defaultFOV);
            eff.IfAlive()?.Stop();
        }
    }

    protected override void OnDestroy() => eff?.Object.Destroy();

    /// <summary>
    /// The participant runs the zoom, so it can outlast this item; the last callback sets the exact
    /// end value.
    /// </summary>
    void Zoom(BallHolderController participant, float from, float to) => participant.DoOnEveryUpdate(
        ZoomSeconds, elapsed => SetView(Scalar.Lerp(from, to, elapsed / ZoomSeconds)), () => SetView(to));

    void SetView(float degrees)
    {
        // Once the match is cleared, the camera belongs to the title.
        if (!IsDestroyed)
        {
            View.FieldOfView = degrees;
        }
    }
}
