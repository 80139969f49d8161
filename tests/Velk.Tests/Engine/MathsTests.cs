/*
 * Fixes the conventions for angles, curves and transforms that other code can rely on: forward is
 * +Z, positive pitch looks down and positive yaw turns right. Comparisons of rotated vectors go
 * through AssertNear, which allows a distance of a thousandth.
 */
namespace Velk.Tests.Engine;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(-45, 180, 0, 0.7071f, -0.7071f)]
    public void PositivePitchLooksDownAndPositiveYawTurnsRight(float pitch, float yaw, float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);
        // The roll of 30 turns about the forward axis, so it must not change the result.
        AssertNear(forward, Rotations.FromAngles(pitch, yaw, 30f).Turn(Vector3.UnitZ));
        AssertNear(forward, Rotations.Looking(forward).Turn(Vector3.UnitZ));
    }

    /// <summary>
    /// At pitch 90 yaw and roll share an axis and only 50 - 20 = 30 can be read back; at -90 it is
    /// the sum, 70. The tiny negative yaw must read as 0, not as 360.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-80, -90, 0, 280, 270, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    [InlineData(0, -1e-7f, 0, 0, 0, 0)]
    public void AnglesReadBackFromZeroTo360(float pitch, float yaw, float roll, float readPitch, float readYaw, float readRoll) =>
        AssertNear(new Vector3(readPitch, readYaw, readRoll), Rotations.FromAngles(pitch, yaw, roll).ToAngles());

    [Fact]
    public void DegenerateInputGivesPlainAnswers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(0f, Vectors.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(Quaternion.Identity, Rotations.Looking(Vector3.Zero));
        // Opposite directions allow many half turns, so only the turned vector is checked.
        AssertNear(-Vector3.UnitY, Rotations.Between(Vector3.UnitY, -Vector3.UnitY).Turn(Vector3.UnitY));
        Assert.Equal(3, Rng.Range(3, 3));
    }

    [Fact]
    public void ALinearCurveIsStraightAndHoldsItsEnds()
    {
        var curve = Curve.Linear((0, 0), (2, 4), (3, 0));
        float[] times = [-1f, 0.5f, 2f, 2.25f, 9f];
        // Times outside the keys hold the end values. At 2.25 the curve is a quarter of the way
        // from 4 to 0, hence 3.
        Assert.Equal([0f, 1f, 4f, 3f, 0f], times.Select(curve.Evaluate));
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenLetGo()
    {
        var parent = new SceneObject("Parent");
        var child = parent.AddChild("Child", Vector3.UnitZ);
        AssertNear(Vector3.UnitZ, child.Transform.Position);

        parent.Transform.LocalAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2);
        child.SetParent(null);

        // The child's offset (0, 0, 1) is turned to +X and doubled. Letting go writes that world
        // place into its local values.
        AssertNear(new Vector3(2, 0, 0), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
        AssertNear(new Vector3(2), child.Transform.LocalScale);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
