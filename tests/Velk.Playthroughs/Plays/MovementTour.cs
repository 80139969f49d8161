/*
 * Walks one player through the first map, piece by piece, and checks each way of moving against
 * the map file's own positions and sizes. Play fixes the order: every step starts where the last
 * one left the player, so steps can't be swapped freely. A RouteRunner covers the ground between
 * pieces, and where a step needs its own input it lets the runner go and uses keys through Walk.
 * Positions are compared at the character's sole, since that is the height the map's pieces are
 * given at.
 */
using CharacterModule;
using Gameplay;
using Velk.Content.MapKit;

namespace Velk.Playthroughs.Plays;

/// <summary>One walk through the first map that tries each way of moving where the map offers it.</summary>
internal sealed class MovementTour
{
    private readonly Player player;
    private readonly MapFile map = MapFiles.All[0];
    private readonly CharacterManager character;
    private readonly RouteRunner runner;

    /// <summary>
    /// The order is needed: the character exists only once the map is entered, and the runner is
    /// made after that.
    /// </summary>
    public MovementTour(Player player)
    {
        this.player = player;
        player.LaunchToMenu();
        character = player.EnterFirstMap().Require<CharacterManager>();
        runner = new RouteRunner(player);
    }

    private static Transform View => Camera.Main!.Transform;

    /// <summary>
    /// The character's position lies one unit above its sole.
    /// </summary>
    private Vector3 Sole => character.Transform.Position - Vector3.UnitY;

    private float Yaw => Maths.DeltaAngle(0f, character.Transform.Angles.Y);

    private float Speed => character.ForwardSpeed;

    private string State => character.statesController.GetState(StatesController.StateType.Mooving);

    /// <summary>
    /// Null in the air, so callers can test for ground and surface at once.
    /// </summary>
    private Transform? Ground => character.IsGrounded ? character.LastMoovingSurface!.hit.Transform : null;

    public void Play()
    {
        Spawn();
        RunIntoTheWall();
        TryTheThirdPersonCamera();
        HopAndBrake();
        FallBackToTheCheckpoint();
        Surf();
        RideTheMovers();
        TakeTheLift();
        Slide();
        Teleport();
        runner.RunUntil(() => Vector3.Distance(Sole, First<Finish>().At) < 12f);
        player.Shot("finish");
        runner.RunToFinish();
    }

    /// <summary>
    /// Takes the first piece of its type in the map's order, and throws if the map has none.
    /// </summary>
    private T First<T>() where T : Piece => map.Pieces.OfType<T>().First();

    private void Spawn()
    {
        Check.Near(0, GameplayManager.GameProgressTime, 0.1);
        player.WaitUntil(() => character.IsGrounded);
        Check.Near(First<Start>().At, Sole, 0.1f);
        Check.Near(First<Start>().Yaw, Yaw, 0.01);
        player.Idle(0.5f);
        player.Shot("start");
    }

    private void RunIntoTheWall()
    {
        player.TurnTowards(First<Wall>().At);
        player.Hold(Key.W);
        player.WaitUntil(() => Speed > 6.5f);
        // W is still held here, so the fall from above 6.5 to 5 within a second comes from the
        // wall and not from letting go.
        player.WaitUntil(() => Speed <= 5f, seconds: 1f);
        player.Release(Key.W);
        player.Turn(180f);
        player.Step(2);
        Check.That(Vector3.Distance(Sole, First<Wall>().At) < 1f, "the wall stops the player");
    }

    private void TryTheThirdPersonCamera()
    {
        Walk(Key.W, until: () => Sole.Z > 0f);
        player.Tap(Key.V);
        player.Idle(1f);
        Check.That(BasicCamera.ActiveCamera is ThirdPersonCamera, "V swaps the view");
        Check.Near(4, (Sole - View.Position).Flat().Length(), 0.2);
        player.Shot("third-person");

        const float degreesPerStep = 4f;
        // A full circle in 90 steps of 4 degrees. The view may turn by less than 4.1 degrees in
        // each, so a camera that jumps at any heading fails.
        for (var turned = 0f; turned < 360f; turned += degreesPerStep)
        {
            var before = View.Rotation;
            player.Turn(-degreesPerStep);
            player.Step();
            Check.That(Rotations.Angle(before, View.Rotation) < degreesPerStep + 0.1f, "the camera turns smoothly");
        }

        // Level, the camera is lower than the wall behind the start.
        player.Turn(0f, degreesUp: 12f);
        Walk(Key.S, until: () => Sole.Z < First<Wall>().At.Z + 2f);
        player.Idle(0.5f);
        // The wall's position is its middle, so half its depth is added to get the face towards
        // the player.
        Check.That(View.Position.Z > First<Wall>().At.Z + First<Wall>().Size.Z / 2f, "the camera stays before the wall");
        player.Shot("camera-at-wall");
        // Undoes the 12 degrees from above, so the next step starts level.
        player.Turn(0f, degreesUp: -12f);
        BackIntoTheTree();
    }

    /// <summary>The trunk stops the player, and the camera stays before it, with the player in view.</summary>
    private void BackIntoTheTree()
    {
        // The starting place is kept for the walk back at the end.
        var (from, tree) = (Sole, map.Pieces.OfType<Scenery>().First(piece => piece.Prop == Prop.Tree).At);
        player.TurnTowards(tree);
        player.Turn(180f);
        player.Step();
        var stopped = 0;
        // Ends after more than 10 checks in a row below 0.1 in speed. A faster check sets the
        // count back to 0, so the slow first moments of the walk don't pass for a stop. Coming
        // within 0.3 of the trunk's middle also ends it, so a trunk that lets the player through
        // doesn't leave the wait hanging.
        Walk(Key.S, until: () => (stopped = character.Controller.Velocity.Flat().Length() < 0.1f ? stopped + 1 : 0) > 10 || (Sole - tree).Flat().Length() < 0.3f);
        player.Idle(0.5f);
        var trunk = (Sole - tree).Flat().Length();
        Check.That(trunk > 0.6f, $"the trunk stops the player, who stands {trunk:0.00} m from its middle");
        // One unit above the character's position, and so two above the sole.
        var pivot = character.Transform.Position + Vector3.UnitY;
        Check.That(!Physics.Linecast(pivot, View.Position, out var hit), $"nothing hides the player from the camera, yet {hit.Collider?.SceneObject.Name} does");
        Check.That((View.Position - pivot).Flat().Length() < trunk - 0.3f, "the camera stays before the trunk");
        player.Shot("camera-at-tree");

        player.TurnTowards(from);
        player.Step();
        Walk(Key.W, until: () => (Sole - from).Flat().Length() < 0.5f);
        // Turning by the negative of the yaw brings the heading back to 0.
        player.Turn(-Yaw);
        player.Idle(0.5f);
    }

    private void HopAndBrake()
    {
        player.Hold(Key.W, Key.Space);
        player.WaitUntil(() => State == "jump");
        // The speed at the first take-off is the measure for the second; waiting for the landing
        // in between keeps the same jump from being read twice.
        var firstTakeOff = Speed;
        player.WaitUntil(() => State == "landing");
        player.WaitUntil(() => State == "jump");
        Check.That(Speed > firstTakeOff + 1f, "each hop is faster than the last");

        player.Release(Key.Space);
        player.Hold(Key.Shift);
        // W stays down while Shift brakes, so the stop within 0.7 seconds is won against the
        // forward key.
        player.WaitUntil(() => Speed == 0f, seconds: 0.7f);
        player.Release(Key.W, Key.Shift);
        player.WaitUntil(() => character.IsGrounded);
    }

    private void FallBackToTheCheckpoint()
    {
        var checkpoint = First<Checkpoint>();
        runner.RunUntil(() => runner.Next == 2 && character.Controller.Velocity.Y < 0f);
        player.Shot("hop");
        runner.RunUntil(() => Sole.Z > checkpoint.At.Z + 1f);
        // The runner must let go before the player is turned aside, or both would steer.
        runner.LetGo();

        player.Turn(-90f);
        player.Step();
        // Being 2 units below the checkpoint proves the fall; standing at its position again
        // afterwards proves the return.
        Walk(Key.W, until: () => Sole.Y < checkpoint.At.Y - 2f);
        player.WaitUntil(() => character.IsGrounded);
        Check.Near(checkpoint.At, Sole, 0.1f);
        Check.Near(checkpoint.Yaw, Yaw, 0.01);
        Check.Equal(0f, Speed);
        player.Shot("respawn");
    }

    private void Surf()
    {
        var ramp = First<Surf>();
        runner.RunUntil(() => Sole.Z > ramp.At.Z - 7f);
        player.Shot("before-surf");
        runner.RunUntil(() => State == "surfing");
        runner.RunUntil(() => !character.IsGrounded);
        RunToTheTopOfTheFlight();
        Check.Near(ramp.At.Y + ramp.Size.Y + 5f, Sole.Y, 0.7);
        player.Shot("launch");
    }

    private void RideTheMovers()
    {
        var swinging = StandOn(mover => mover.travel != Vector3.Zero);
        // Home is a copy of the position, while the transform goes on moving with the platform.
        var (offset, home) = (Sole - swinging.Position, swinging.Position);
        player.WaitUntil(() => Vector3.Distance(home, swinging.Position) > 1f);
        // The platform has moved by more than 1 unit, yet the player's offset from it is the same
        // to 0.01, so the player was carried along.
        Check.Near(offset, Sole - swinging.Position, 0.01f);
        player.Tap(Key.V);
        player.Shot("mover");

        var turning = StandOn(mover => mover.spin != 0f);
        // The facing is kept in the platform's own space. If the player turns with it, this stays
        // the same while the yaw in the world changes by over 15 degrees.
        var facing = turning.ToLocalDirection(character.Transform.Forward);
        var yaw = Yaw;
        player.WaitUntil(() => MathF.Abs(Yaw - yaw) > 15f, seconds: 5f);
        Check.Near(facing, turning.ToLocalDirection(character.Transform.Forward), 0.01f);
    }

    private void TakeTheLift()
    {
        var lift = First<Lift>();
        runner.RunUntil(() => Sole.Z > lift.At.Z - 9f);
        player.Shot("before-lift");
        // An upward speed above 10 tells that the lift has taken hold.
        runner.RunUntil(() => character.Controller.Velocity.Y > 10f);
        RunToTheTopOfTheFlight();
        Check.Near(lift.At.Y + 5f, Sole.Y, 0.5);
    }

    /// <summary>At full speed the player would fly over it.</summary>
    private void Slide()
    {
        var slide = First<Slide>();
        runner.RunUntil(() => character.IsGrounded);
        runner.LetGo();
        player.Step(2);
        // Walks by hand past the slide's middle and half its length, then comes back over it with
        // S until the character rolls.
        Walk(Key.W, until: () => Sole.Z > slide.At.Z + slide.Size.Z / 2f);
        Walk(Key.S, until: () => State == "rolling");
        player.WaitUntil(() => character.IsGrounded && State != "rolling");
        Check.Near(slide.At.Y + slide.Size.Y, Sole.Y, 0.1);
        // The walk by hand has passed a point of the route, so the runner is sent to the one after
        // it.
        runner.HeadFor(runner.Next + 1);
    }

    private void Teleport()
    {
        var teleport = First<Teleport>();
        runner.RunUntil(() => Sole.Z > teleport.At.Z - 8f);
        player.Shot("before-teleport");
        runner.RunUntil(() => Vector3.Distance(Sole, teleport.To) < 0.5f);
        Check.Near(teleport.ToYaw, Yaw, 0.01);
    }

    private void RunToTheTopOfTheFlight()
    {
        // Waits for the rise first. Without it, level ground, with no upward speed, would count as
        // the top at once.
        runner.RunUntil(() => character.Controller.Velocity.Y > 1f);
        runner.RunUntil(() => character.Controller.Velocity.Y <= 0f);
    }

    private Transform StandOn(Predicate<MapsSystem.PlatformMover> fits)
    {
        // The mover may sit above the surface that was hit, so it is looked for up the hierarchy;
        // in the air Ground is null and the test simply fails.
        runner.RunUntil(() => Ground?.SceneObject.GetAbove<MapsSystem.PlatformMover>() is { } mover && fits(mover));
        runner.LetGo();
        player.Step(3);
        return Ground!;
    }

    private void Walk(Key key, Func<bool> until)
    {
        player.Hold(key);
        player.WaitUntil(until);
        player.Release(key);
        // One more step, so that the key's release is played before the caller reads the state.
        player.Step();
    }
}
