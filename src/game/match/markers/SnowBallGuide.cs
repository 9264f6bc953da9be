/// <summary>Warns from the screen's edge of an opponent's ball that is out of sight and rolling at the player.</summary>
public sealed class SnowBallGuide : Component
{
    // The stretch of the ball's path that counts, in units ahead of it.
    const float PathStart = 5;
    const float PathEnd = 20;
    const float PlayerRadius = 1;

    const float VanishingDistance = 50;
    const float ScalePerUnit = 0.05f;

    SnowBall? target;

    public required Camera camera { get; init; }
    public required Image cationImage { get; init; }

    /// <summary>The mark on the warning, which is held upright.</summary>
    public required Label text { get; init; }

    static SceneObject playerTransform => PlayerStateController.Instance.Object;

    /// <summary>Whether the segment from a to b passes within the radius of p.</summary>
    public static bool IsLineIntersectedCircle(Vector2 a, Vector2 b, Vector2 p, float radius)
    {
        var length = Vector2.Distance(a, b);
        var direction = (b - a) / length;
        var along = length > 0 ? Vector2.Dot(direction, p - a) : -1;
        var distance = along < 0 ? Vector2.Distance(p, a)
            : along > length ? Vector2.Distance(p, b)
            : MathF.Abs(Vector2.Cross(direction, p - a));
        return distance < radius;
    }

    public void Init(SnowBall ball)
    {
        target = ball;
        cationImage.Active = SettingManager.Instance.enableLevelSetting;
        Warn(scale: 0);
    }

    public void UpdatePosition()
    {
        if (!target.IsAlive() || target.owner is null)
        {
            Hide();
            return;
        }

        var (ball, player) = (target.Object.Position, playerTransform.Position.Flat());
        var heading = target.AccelDirection;
        if (target.IsPlayer || !IsLineIntersectedCircle(
            OnGround(ball + PathStart * heading), OnGround(ball + PathEnd * heading), OnGround(player), PlayerRadius))
        {
            Warn(scale: 0);
            return;
        }

        Warn((VanishingDistance - Vector3.Distance(ball, player)) * ScalePerUnit);
        ScreenMarkers.PointFromEdge(Object, camera.WorldToScreen(ball));
        text.Rotation = Quaternion.Identity;
    }

    public void Hide() => Object.Position = ScreenMarkers.Gone;

    static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    void Warn(float scale) => (cationImage.Visible, text.Visible, cationImage.UniformScale) = (scale != 0, scale != 0, scale);
}
