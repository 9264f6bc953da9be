/*
 * Checks rotations and blended directions against vectors worked out by hand, with angles in
 * degrees, Z as forward and a positive pitch looking down.
 */
namespace Pelorix.Tests;

public class RotationTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 270, 45, -0.866f, -0.5f, 0)]
    public void EulerAnglesTurnForwardAndAreReadBack(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Rotations.FromEuler(pitch, yaw, roll);
        var forward = new Vector3(x, y, z);

        Near.Equal(forward, Vector3.Transform(Vector3.UnitZ, rotation));
        Near.Equal(forward, Vector3.Transform(Vector3.UnitZ, Rotations.LookAlong(forward)));
        Near.Equal(new Vector3(pitch, yaw, roll), Rotations.ToEuler(rotation), tolerance: 0.05f);
    }

    [Fact]
    public void OppositeDirectionsBlendThroughTheHorizontal()
    {
        var halfway = Vectors.Slerp(Vector3.UnitZ, -3 * Vector3.UnitZ, 0.5f);

        // Lengths 1 and 3 blend to 2. Abs accepts either side, as opposite directions do not
        // settle which way to turn.
        Near.Equal(new Vector3(2, 0, 0), Vector3.Abs(halfway));
    }
}
