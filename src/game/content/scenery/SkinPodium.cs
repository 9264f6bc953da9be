/// <summary>
/// Rearranges the title's shore while the skin grid is open: the skin rides a block of ice up into the part of the picture
/// that the grid leaves free, and the snowball rolls out of the way.
/// </summary>
sealed class SkinPodium : Component
{
    const float Height = 0.42f;
    const float Seconds = 0.3f;

    static readonly Vector3 SkinShift = new(-0.66f, 0, 3.1f);
    static readonly Vector3 SnowballShift = new(-1.05f, 0, 2.5f);

    public static readonly Mesh Mesh = new("Skin podium", mesh =>
    {
        mesh.Puck(new(0, -0.38f, 0), 1.14f, 0.3f, 0x58C4F5);
        mesh.Puck(new(0, -0.1f, 0), 1.2f, 0.1f, 0xFFFFFF);
    });

    Vector3 skinRest;
    Vector3 snowballRest;

    /// <summary>From 0 on the title to 1 over the grid.</summary>
    float raised;

    public required SceneObject Block { get; init; }
    public required SceneObject Snowball { get; init; }

    /// <summary>Its only child is the viewer.</summary>
    public required SceneObject Carrier { get; init; }

    protected override void OnCreate()
    {
        (skinRest, snowballRest) = (Object.LocalPosition, Snowball.LocalPosition);
        StateManager.SkinUI.OnStart.Where(_ => SkinUI.UseNewUI).Subscribe(_ => MoveTo(1)).AddTo(this);
        StateManager.SkinUI.OnEnd.Subscribe(_ => MoveTo(0)).AddTo(this);
    }

    protected override void OnLateFrame()
    {
        Object.LocalPosition = skinRest + SkinShift * raised;
        Snowball.LocalPosition = snowballRest + SnowballShift * raised;
        (Block.Active, Block.LocalPosition) = (raised > 0, Vector3.UnitY * Height * raised);

        // A preview floats in the viewer and the showpiece does not; either is to stand on the block.
        var viewer = Carrier.Children[0];
        var floating = viewer.Children.Count > 0 ? viewer.Children[^1].LocalPosition.Y * viewer.LocalScale.Y : 0;
        Carrier.LocalPosition = Vector3.UnitY * (Height * raised - floating * Carrier.UniformScale);
    }

    void MoveTo(float end)
    {
        this.KillTweens();
        Tween.To(this, () => raised, value => raised = value, end, Seconds);
    }
}
