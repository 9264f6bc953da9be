/// <summary>Keeps a piece of scenery at a bearing from the middle and a distance off the arena, whatever its shape.</summary>
sealed class Mooring(float yaw, float offshore) : Component
{
    public void MoveOff(IEnumerable<Vector2> coast)
    {
        var bearing = Vectors.FromYaw(yaw).Plan();
        var distance = 0f;
        foreach (var point in coast)
        {
            var aside = Vector2.Cross(point, bearing);
            if (MathF.Abs(aside) < offshore)
                distance = MathF.Max(distance, Vector2.Dot(point, bearing) + MathF.Sqrt(offshore * offshore - aside * aside));
        }
        Object.LocalPosition = (bearing * distance).AtHeight(Object.LocalPosition.Y);
    }
}

/// <summary>Moves all moored scenery around its arena whenever that is shown.</summary>
sealed class Coast(IReadOnlyList<Vector2[]> outlines) : Component
{
    const float PointSpacing = 2;

    protected override void OnEnable()
    {
        var points = outlines.SelectMany(outline => Outlines.Subdivide(outline, PointSpacing)).ToArray();
        foreach (var mooring in World.Current.Scene.Root.GetAllInChildren<Mooring>())
            mooring.MoveOff(points);
    }
}
