/*
 * Drives the player's cameras with simulated mouse and keys and reads the result from the main
 * camera's transform. The tests cover the pitch limit, the hand-over of facing between the
 * first-person and follow views, the follow camera's distance near solids, and the knee swing.
 * SwapView switches the view, while the inherited Turn and Hold feed input, so order matters: a
 * view must be swapped in before it is measured.
 */
using CharacterModule;
using Velk.Content;
using Velk.Tests.Engine;

namespace Velk.Tests.Game.Character;

public sealed class CameraTests : PlayerTest
{
    private static Transform View => Camera.Main!.Transform;

    [Fact]
    public void PitchStopsAtItsLimitHoweverFastTheMouseAndComesBackAtOnce()
    {
        (float, float)[] turns = [(79f, -79f), (500f, -80f), (-10f, -70f), (-900f, 20f), (-900f, 80f), (-170f, 80f)];
        // Looking up is negative. The turns build on each other: 500 up from -79 stops at -80, and
        // 10 down then gives -70 at once, so the overshoot is not stored. From -70, 900 down gives
        // 20, which is 90 degrees in one step, and the next stops at 80.
        foreach (var (degreesUp, pitch) in turns)
        {
            Turn(0f, degreesUp);
            Assert.Equal(pitch, Maths.DeltaAngle(0f, View.Angles.X), 0.01f);
        }
    }

    /// <summary>
    /// NaN times zero is still NaN, so a zero weight has to yield zero without relying on the
    /// product.
    /// </summary>
    [Fact]
    public void AnAxisWithoutWeightIsZeroWhateverItsInput() =>
        Assert.Equal(
            new Vector3(0f, 2f, 1.5f),
            BasicCamera.GenerateInfluencedVector(new Vector3(float.NaN, 2f, 3f), new Vector3(0f, 1f, 0.5f)));

    [Fact]
    public void EachViewTakesUpTheFacingThatSomethingElseGave()
    {
        Player.Transform.Angles = new Vector3(0f, 40f, 0f);
        // The yaw runs 40 + 5 + 10 + 1 = 56, so neither swap may lose the facing set directly on
        // the player.
        Turn(5f);
        SwapView();
        Assert.IsType<ThirdPersonCamera>(BasicCamera.ActiveCamera);
        Turn(10f);
        SwapView();
        Turn(1f);
        Assert.Equal(56f, Yaw, 0.01f);
        Assert.Equal(Position + Vector3.UnitY * 0.8f, View.Position);
    }

    [Fact]
    public void TheFollowCameraTurnsTheShortWay()
    {
        SwapView();
        // A hundred turns of 7.2 degrees make two full circles, which cross the wrap between 0 and
        // 360. Going the long way round would exceed 7.3 degrees in a step.
        for (var i = 0; i < 100; i++)
        {
            var before = View.Rotation;
            Turn(-7.2f);
            Assert.InRange(Rotations.Angle(before, View.Rotation), 0f, 7.3f);
        }

        Assert.InRange(Position.Z - View.Position.Z, 3.8f, 4f);
    }

    [Theory]
    [InlineData(Layers.Default)]
    [InlineData(Layers.Characters)]
    public void TheFollowCameraPullsInAtAWallAndAtAnotherCharacter(int layer)
    {
        SwapView();
        StepSeconds(1f);
        Assert.InRange(Position.Z - View.Position.Z, 3.8f, 4f);

        // The wall's near face is at z = -4. Backing at 1.5 for 1.8 seconds brings the player to
        // about -2.7, where an unobstructed camera would sit beyond that face.
        Solids.Box(new Vector3(0f, 2f, -4.5f), new Vector3(10f, 4f, 1f)).SceneObject.Layer = layer;
        Hold(Key.S);
        StepSeconds(1.8f);
        Assert.InRange(View.Position.Z, -4f, Position.Z - 0.9f);
    }

    /// <summary>Just behind the player, where even the nearest distance that the camera pulls in to is inside it.</summary>
    [Theory]
    [InlineData("trunk")]
    [InlineData("wall")]
    [InlineData("ramp")]
    public void TheFollowCameraStaysBeforeASolidBehindThePlayerAndStill(string solid)
    {
        SwapView();
        StepSeconds(1f);
        var placed = solid switch
        {
            "trunk" => Solids.Put(new CapsuleCollider { Radius = 0.2f, Height = 6f }, Position + new Vector3(0.1f, 0f, -0.8f)),
            "wall" => Solids.Box(Position + new Vector3(0f, 1f, -0.8f), new Vector3(6f, 5f, 0.1f)),
            _ => (Collider)Solids.Ramp(Position + new Vector3(0f, -1f, -0.6f), 50f, 5f, yaw: 180f),
        };
        StepSeconds(1f);

        var pivot = Position + Vector3.UnitY;
        // The line runs from a pivot one unit above the player's position, so a solid between the
        // two counts as hiding the player.
        Assert.False(Physics.Linecast(pivot, View.Position, out var hit), $"the {solid} hides the player at {hit.Point}");
        Assert.InRange(Vector3.Distance(placed.ClosestPoint(View.Position), View.Position), 0.2f, 10f);
        var still = View.Position;
        // With nothing moving, the camera must not jitter between two distances.
        StepSeconds(0.5f);
        Assert.InRange(Vector3.Distance(still, View.Position), 0f, 1e-4f);
    }

    [Theory]
    [InlineData(1, -1.33f)]
    [InlineData(2, -5f)]
    public void AKneeSwingsOutAndComesToRest(int knee, float widest)
    {
        FirstPersonCamera.Instance!.SetKnee(new Vector3(5f, 0f, 0f), 0.05f, knee);
        var pitches = Enumerable.Range(0, 60).Select(_ => PitchAfterAStep()).ToList();
        Assert.Equal(widest, pitches.Min(), 0.4f);
        // The last of the 60 steps must be exactly zero, so the swing has to end rather than just
        // shrink.
        Assert.Equal(0f, pitches[^1]);

        // A knee number of 3 is reported in the error log and does not throw.
        FirstPersonCamera.Instance.SetKnee(Vector3.One, 1f, 3);
        Assert.Contains(ErrorLines, line => line.Contains("<FirstPersonCamera> [SetKnee] Knees count less then 3"));
    }

    private static float PitchAfterAStep()
    {
        Step();
        return Maths.DeltaAngle(0f, View.Angles.X);
    }

    private static void SwapView()
    {
        // The key goes down and up before a step runs, so the swap depends on such a short tap
        // still being noticed.
        Hold(Key.V);
        InputFeed.Release(Key.V);
        Step(2);
    }
}
