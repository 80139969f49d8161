/*
 * Runs the real player over floors, ramps, walls, lifts and teleports and checks the speed, state
 * and height that come out. Keys stay down until they are released, and the simulation advances
 * just through the Step helpers, so each test is a timeline of input, stepping and measuring. The
 * last test leaves motion aside and checks which layer of settings a movement value comes from.
 */
using CharacterModule;
using Velk.Content;
using Velk.Tests.Engine;
using Element = GameplayElement.GameplayElement;

namespace Velk.Tests.Game.Character;

public sealed class MovementTests : PlayerTest
{
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 5f)]
    [InlineData(new[] { Key.S }, 0f, -1.5f)]
    [InlineData(new[] { Key.D }, 2.683f, 0f)]
    [InlineData(new[] { Key.W, Key.A }, -3.5f, 5f)]
    public void KeysGiveTheirSpeedAtOnceAndLettingGoStops(Key[] keys, float right, float forward)
    {
        Hold(keys);
        Step();
        // The player faces along z, so right and forward are compared as x and z. One step must be
        // enough, with no gradual build-up.
        Assert.InRange(Vector3.Distance(new Vector3(right, 0f, forward), Velocity), 0f, 0.01f);

        InputFeed.ReleaseAll();
        Step(2);
        Assert.Equal((Vector3.Zero, "idle"), (Velocity, State));
    }

    [Fact]
    public void SpeedGrowsThroughTheTableOverHopsAndTurnsWithThePlayer()
    {
        Hold(Key.W, Key.Space);
        StepSeconds(5.5f);
        Assert.Equal(12f, Movement.ForwardSpeed, 0.05f);

        // The key is let go and the player turned in the air, so the kept speed must swing from z
        // to x with the facing.
        StepUntil(() => State == "jump");
        InputFeed.Release(Key.W);
        Turn(90f);
        Step();
        Assert.Equal(Movement.ForwardSpeed, Velocity.X, 0.01f);
        Assert.True(Velocity.X > 12f);

        FlyToLanding();
        Step();
        // W is no longer held, so the first step after landing must drop the speed to exactly
        // zero.
        Assert.Equal(0f, Movement.ForwardSpeed);
    }

    [Fact]
    public void AJumpRisesAsTunedAndNoneStartsInTheAir()
    {
        Hold(Key.J);
        Step();
        InputFeed.Release(Key.J);
        // The second press comes in the air and must not add height. The expected 0.83 is near 4 *
        // 4 / (2 * 10) = 0.8, from a jump speed of 4 and a gravity of 10.
        Hold(Key.J);
        Assert.Equal(0.83f, FlyToLanding(), 0.01f);

        Step(5);
        // J is still down here, so a held key must not start another jump after the landing.
        Assert.True(Movement.IsGrounded);
    }

    [Fact]
    public void BrakingAndWallsTakeSpeedAway()
    {
        Hold(Key.W);
        StepSeconds(1.5f);
        // W stays held, so braking has to win over running: the speed is 2 after half a second and
        // zero after a whole one.
        Hold(Key.Shift);
        StepSeconds(0.5f);
        Assert.Equal(2f, Movement.ForwardSpeed, 0.05f);
        StepSeconds(0.5f);
        Assert.Equal(0f, Movement.ForwardSpeed);

        InputFeed.Release(Key.Shift);
        StepSeconds(1.5f);
        // The box's near face is 0.55 ahead of the player's centre. Hitting it leaves six tenths
        // of the speed of 8, which is 4.8.
        Solids.Box(Position + Vector3.UnitZ * 1.05f, Vector3.One);
        Step();
        Assert.Equal(8f * 0.6f, Movement.ForwardSpeed, 0.05f);
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 0f)]
    public void OnlyASurfRampLaunchesAndItDoesSoFromAnyStart(bool isSurf, float rise)
    {
        Solids.Ramp(new Vector3(0f, 0f, 3f), 30f, 4f).SceneObject.Layer = isSurf ? Layers.Surf : Layers.Default;
        Hold(Key.W);
        // Nine starts, from 0 to 0.184, shift where the steps fall on the ramp, so a launch that
        // depends on a lucky step would show.
        for (var start = 0f; start < 0.2f; start += 0.023f)
        {
            // Clears the movement left by the previous run before the player is put back.
            Movement.Reset();
            Position = new Vector3(0f, 1.1f, start);
            StepUntil(() => Position.Z > 5f);
            Assert.Equal(isSurf ? "surfing" : "run", State);

            StepUntil(() => !Movement.IsGrounded);
            // A rise near zero means that the player just falls off the ordinary ramp's end.
            Assert.Equal(rise, FlyToLanding(), 0.1f);
        }
    }

    [Fact]
    public void ASteepSlopeTakesControlUntilTheNextFloor()
    {
        Solids.Ramp(new Vector3(0f, 0f, 1f), 75f, 4f);
        Position = new Vector3(0f, 12f, 3f);
        StepUntil(() => State == "rolling");
        Hold(Key.W);
        StepUntil(() => Position.Y < 4f);
        // W is held while the player rolls, yet it still moves backwards, so input has no effect
        // on the slope.
        Assert.True(Velocity.Z < 0f);

        // Forward speed returning with the same key still down shows that the floor gave control
        // back.
        StepUntil(() => Velocity.Z > 4f);
        Assert.Equal(1.02f, Position.Y, 0.01f);
    }

    [Fact]
    public void APlatformCarriesAndTurnsThePlayerWithoutLosingIt()
    {
        var start = Position;
        for (var i = 0; i < 100; i++)
        {
            Floor.Transform.Position += new Vector3(0.03f, 0.02f, 0f);
            Floor.Transform.Rotate(new Vector3(0f, -0.5f, 0f));
            Step();
            Assert.True(Movement.IsGrounded);
        }

        // A hundred steps of (0.03, 0.02) add up to (3, 2), and a hundred turns of -0.5 to -50
        // degrees.
        Assert.InRange(Vector3.Distance(start + new Vector3(3f, 2f, 0f), Position), 0f, 0.01f);
        Assert.Equal(-50f, Yaw, 0.1f);
    }

    [Fact]
    public void ALiftThrowsAStandingPlayer()
    {
        AddElement(Element.Type.Lift, Position).TransmitData.Vector = new Vector3(0f, 15f, 0f);
        StepUntil(() => !Movement.IsGrounded);
        // The lift is removed in flight so that the landing cannot meet its trigger again.
        Scenes.Find<Element>()!.SceneObject.Destroy();
        Assert.Equal(5f, FlyToLanding(), 0.3f);
    }

    [Fact]
    public void ATeleportGivesItsFacingAndKeepsTheSpeed()
    {
        var exit = Scene.Add(new SceneObject("Exit")
        {
            Transform = { LocalPosition = new(50f, 1.1f, 0f), LocalAngles = new(0f, 90f, 0f) },
        });
        AddElement(Element.Type.Teleport, new Vector3(0f, 1f, 11f)).TransmitData.Trans = exit.Transform;
        Hold(Key.W);
        // The exit is at x = 50, so passing 51 shows that the player ran on from it along the new
        // facing.
        StepUntil(() => Position.X > 51f);
        Assert.Equal(90f, Yaw, 0.01f);
        Assert.True(Velocity.X > 8f);
    }

    [Fact]
    public void ValuesComeFromTheTemporaryTheScenesTheOwnAndTheBuiltInLayerInTurn()
    {
        Assert.Equal((10f, 4f), (Movement.MaxRoll, Movement.JumpSpeed));

        var scenes = new CharacterSettings
        {
            floatSettings = [new() { type = CharacterVariableType.maxRollVelocity, value = 20f }],
        };
        var config = Place(new CharacterSettingsConfig { overrideSettings = scenes });
        Step();
        Movement.EditingVariables = "maxRollVelocity;jumpSpeed";
        Movement.UpdateTempBuf(2f);
        // The temporary factor 2 multiplies the layer below: the scene's 20 becomes 40, and the
        // built-in 4, which the scene does not override, becomes 8.
        Assert.Equal((40f, 8f), (Movement.MaxRoll, Movement.JumpSpeed));

        config.Destroy();
        Step();
        Assert.Throws<ArgumentException>(() => Movement.EditingVariables = "jumpSpeed;;gravity");
        Movement.UpdateTempValue(3f);
        // The numbers fit a factor of 2 that is still in force: the built-in 10 gives 20 now that
        // the scene's value is gone, and the new 3 gives a jump speed of 6. Gravity, named after
        // the empty entry, stays at 10.
        Assert.Equal((20f, 6f, 10f), (Movement.MaxRoll, Movement.JumpSpeed, Movement.Gravity));
    }

    /// <summary>
    /// The collider is a trigger, so the player enters the element instead of bumping into it.
    /// </summary>
    private static Element AddElement(Element.Type type, Vector3 position) =>
        Solids.Put(new BoxCollider { IsTrigger = true }, position).SceneObject.Add(new Element { ElementType = type });
}
