/*
 * Checks geometry helpers on hand-worked inputs: a velocity expressed in a basis, the angle
 * between opposite vectors, the border of a drawn object, and the crossing of lines, rays and
 * segments. The tests are independent of each other, and just the border test puts an object into
 * the scene.
 */
using Calculations;
using CharacterModule;

namespace Velk.Tests.Game.Character;

public sealed class GeometryTests : GameTest
{
    [Fact]
    public void AVelocityIsGivenInTheCoordinatesOfTheBasis()
    {
        // Each coordinate is divided by the length of its basis vector: 4 along the doubled up
        // vector gives 2.
        var coordinates = MathPro.CalculateVelocityDirection(new(1f, 4f, 3f), Vector3.UnitY * 2f, Vector3.UnitZ, Vector3.UnitX);
        Assert.Equal(new Vector3(2f, 3f, 1f), coordinates);
    }

    [Fact]
    public void OppositeDirectionsAreHalfATurnApartWhateverTheRounding()
    {
        // Rounding can push the cosine of opposite vectors just past -1, where an arc cosine gives
        // NaN.
        foreach (var direction in Enumerable.Range(0, 200).Select(_ => Rng.InsideUnitSphere))
        {
            Assert.Equal(MathF.PI, MathPro.AngleBetweenVectors(direction, -direction), 1e-3f);
            Assert.Equal(MathF.PI, SpeedExtensions.AngleBetweenVectors(direction, -direction), 1e-3f);
        }
    }

    [Theory]
    [InlineData(10f, 0f, 0f, true, true)]
    [InlineData(11.85f, 0f, 0f, true, true)]
    [InlineData(11.95f, 0f, 0f, false, true)]
    [InlineData(12.3f, 0f, 1.3f, false, true)]
    [InlineData(12.5f, 0f, 0f, false, false)]
    [InlineData(10f, 1f, 0f, false, false)]
    public void ABorderLiesATenthInsideWhatItsObjectDraws(float x, float y, float z, bool holdsPoint, bool touchesBox)
    {
        // The block spans x from 8 to 12, so its border ends at 11.9. A box of half size 0.5 at
        // 12.3 reaches 11.8 and touches, while one at 12.5 reaches 12 and does not.
        var block = Scene.Add(new SceneObject("Block") { Transform = { LocalPosition = new Vector3(10f, 7f, 0f) } });
        block.AddMesh(Mesh.Of(Shapes.Box(4f, 1f, 2f)));
        var border = MathPro.Border(block);

        Assert.Equal(holdsPoint, MathPro.PointInBorder(new Vector3(x, y, z), border));
        Assert.Equal(touchesBox, MathPro.BoxInBorder(new Vector3(x, y, z), border, 0.5f));
        // Centre 7 plus half height 0.5 less the tenth gives 7.4.
        Assert.Equal(7.4f, border.Top, 1e-4f);
    }

    [Theory]
    [InlineData(LineType.line, -2f, 1f, true)]
    [InlineData(LineType.ray, -2f, 1f, false)]
    [InlineData(LineType.ray, 2f, 1f, true)]
    [InlineData(LineType.segment, 2f, 1f, false)]
    [InlineData(LineType.line, 2f, -0.5f, false)]
    public void LinesMeetOnlyWithinTheirReach(LineType type, float x, float endZ, bool meets)
    {
        // The tested line goes from x = 0 to 1. A crossing at -2 lies behind a ray's start, one at
        // 2 lies past a segment's end, and one ending at z = -0.5 stops short of the axis.
        var crossing = new Line(x, 0f, -1f, x, 0f, endZ) { type = LineType.segment };
        Assert.Equal(meets, new Line(Vector3.Zero, Vector3.UnitX) { type = type }.TryFindIntersection(out _, crossing));
    }
}
