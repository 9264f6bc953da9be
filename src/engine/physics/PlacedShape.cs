using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pelorix.Engine;

/// <summary>
/// A collider's shape as the solver sees it: turned and scaled like its object, around an origin that only translates.
/// Solver bodies never rotate, so any change of size or attitude is just a new matrix here.
/// </summary>
internal sealed class PlacedShape(Collider collider) : RigidBodyShape
{
    // Keeps a shape that is scaled to nothing from collapsing into a point, which the contact search cannot handle.
    const float SmallestScale = 0.02f;

    Matrix4x4 transform;
    Matrix4x4 transposed;

    public Collider Collider => collider;

    /// <summary>Bounds relative to the origin.</summary>
    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    /// <summary>Takes a new placement and tells whether it differs from the last one.</summary>
    public bool Place(Matrix4x4 placement)
    {
        if (new Vector3(placement.M11, placement.M12, placement.M13).LengthSquared() < SmallestScale * SmallestScale)
        {
            placement = Matrix4x4.CreateScale(SmallestScale) * Matrix4x4.CreateTranslation(placement.Translation);
        }

        if (placement == transform)
        {
            return false;
        }

        transform = placement;
        transposed = Matrix4x4.Transpose(placement);
        Min = new Vector3(Furthest(-Vector3.UnitX).X, Furthest(-Vector3.UnitY).Y, Furthest(-Vector3.UnitZ).Z);
        Max = new Vector3(Furthest(Vector3.UnitX).X, Furthest(Vector3.UnitY).Y, Furthest(Vector3.UnitZ).Z);
        return true;
    }

    public override void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public override void GetCenter(out JVector point) => point = Vector3.Transform(collider.Shape.Centre, transform);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = new JBoundingBox(Min + (Vector3)position, Max + (Vector3)position);

    Vector3 Furthest(Vector3 direction) =>
        Vector3.Transform(collider.Shape.Furthest(Vector3.TransformNormal(direction, transposed)), transform);
}
