/*
 * Checks where StartPlaces puts several players around one spawn point. StartOnAFloor builds a
 * floor, optional walls and the point, and takes a Step before returning the component. Tests then
 * read Count and For(index), where index 0 is the point itself.
 */
using MapsSystem;

namespace Velk.Tests.Game.Maps;

public sealed class StartPlacesTests : GameTest
{
    /// <summary>A floor 5 m square with its top at 0, and the point 1.1 m above its middle, as a start's.</summary>
    private static StartPlaces StartOnAFloor(params (Vector3 At, Vector3 Size)[] walls)
    {
        Place(new BoxCollider { Size = new Vector3(5f, 1f, 5f) }, new Vector3(0f, -0.5f, 0f));
        // Walls go in before the point and the Step, so they are already there when the places are
        // worked out.
        foreach (var (at, size) in walls)
            Place(new BoxCollider { Size = size }, at);

        var point = Place(new SpawnPoint(), new Vector3(0f, 1.1f, 0f));
        var places = point.SceneObject.Add<StartPlaces>();
        Step();
        return places;
    }

    [Fact]
    public void ThePlayersStandABodyApartOnTheFloorAroundThePoint()
    {
        var start = StartOnAFloor();

        // The first ring fits on the floor; the second lies beyond its edges.
        Assert.Equal(7, start.Count);
        var places = Enumerable.Range(0, start.Count).Select(start.For).ToList();
        Assert.Equal(new Vector3(0f, 1.1f, 0f), places[0]);
        // Skip(i + 1) compares each pair once and no place with itself. The hundredth taken off
        // the spacing allows for rounding.
        foreach (var (a, b) in places.SelectMany((a, i) => places.Skip(i + 1).Select(b => (a, b))))
            Assert.True(Vector3.Distance(a, b) >= StartPlaces.Spacing - 0.01f, $"{a} and {b} are too close");
        Assert.All(places, place => Assert.Equal(1.1f, place.Y, 0.001f));

        // More players than places begin again from the point.
        Assert.Equal(places[1], start.For(start.Count + 1));
    }

    [Fact]
    public void APlaceInAWallOrOverAStepIsLeftOut()
    {
        // The first box is a wall 2 m high at X 1.5; the second, at X -1.5, is a step with its top
        // at 0.5. Each costs one of the seven places, leaving five.
        var start = StartOnAFloor(
            (new Vector3(1.5f, 1f, 0f), new Vector3(0.4f, 2f, 0.4f)),
            (new Vector3(-1.5f, 0.25f, 0f), new Vector3(0.6f, 0.5f, 0.6f)));

        var places = Enumerable.Range(0, start.Count).Select(start.For).ToList();
        Assert.Equal(5, start.Count);
        // The outer Abs measures the distance to 1.5 and the inner one folds both sides together,
        // so one check covers 1.5 and -1.5.
        Assert.DoesNotContain(places, place => MathF.Abs(MathF.Abs(place.X) - 1.5f) < 0.01f);
    }

    [Fact]
    public void ThePlacesTurnWithThePoint()
    {
        var start = StartOnAFloor();
        var before = start.For(1);
        // Half a turn about the vertical axis flips the sign of X. No Step follows, so For has to
        // use the point's current rotation.
        start.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f);

        Assert.Equal(-before.X, start.For(1).X, 0.001f);
    }
}
