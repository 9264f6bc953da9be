/// <summary>Rocks its object as if on a swell. Neighbours fall out of step, because the phase comes from the place.</summary>
sealed class Bobbing(float height, float degrees, float speed = 1.6f) : Component
{
    protected override void OnFrame()
    {
        var phase = Object.Parent is { } mooring ? mooring.LocalPosition.X * 1.7f + mooring.LocalPosition.Z : 0;
        var (sin, cos) = MathF.SinCos(Time.Now * speed + phase);
        Object.LocalPosition = new Vector3(0, sin * height, 0);
        Object.LocalRotation = Rotations.FromEuler(sin * degrees * 0.6f, 0, cos * degrees);
    }
}
