using System.Runtime.CompilerServices;
using CharacterModule;
using Gameplay;
using GlobalEventSystem;
using Velk.Content.MapKit;

namespace Velk.Playthroughs;

/// <summary>
/// Runs the local character along a map's route with W, Space, Shift and the mouse. It heads straight for each waypoint,
/// and brakes in the air rather than land beyond it. A fall fails the play-through.
/// </summary>
/// <example><c>var seconds = new RouteRunner(player).RunToFinish();</c></example>
public sealed class RouteRunner
{
    private const float PatienceSecondsPerWaypoint = 30f;
    private const float LeapMetres = 3f;
    private const float LandingMarginMetres = 0.6f;

    // A key takes one step to be read, and a jump one more to begin.
    private const float LeadSeconds = 2f * GameTime.UnscaledDelta;

    private readonly Player player;
    private readonly IReadOnlyList<Waypoint> route;
    private readonly CharacterManager character = GameplayManager.LocalPlayer!.Require<CharacterManager>();
    private readonly HashSet<Key> held = [];
    private double deadline;
    private bool wantsJump;

    /// <summary>Without a route it takes that of the loaded map.</summary>
    public RouteRunner(Player player, IReadOnlyList<Waypoint>? route = null)
    {
        this.player = player;
        this.route = route ?? MapFiles.All.Single(map => Scenes.Named(map.Id) is not null).Route;
        ges_Main.AddListener(ElementKeys.Finish, OnFinish);
        HeadFor(0);
    }

    /// <summary>The index of the waypoint that it is heading for.</summary>
    public int Next { get; private set; }

    /// <summary>The map's clock when it crossed the finish.</summary>
    public float? FinishSeconds { get; private set; }

    private Vector3 Sole => character.Transform.Position - Vector3.UnitY * character.Controller.Height / 2f;

    private float MetresLeft => (route[Next].At - Sole).Flat().Length();

    /// <summary>Answers the map's clock at the finish.</summary>
    public float RunToFinish()
    {
        RunUntil(() => FinishSeconds is not null);
        LetGo();
        ges_Main.RemoveListener(ElementKeys.Finish, OnFinish);
        return FinishSeconds!.Value;
    }

    private void OnFinish(object[] _, string __) => FinishSeconds ??= GameplayManager.GameProgressTime;

    /// <summary>The keys stay down afterwards, so that it can run on at the same speed; see <see cref="LetGo"/>.</summary>
    public void RunUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        HeadFor(Next);
        while (!condition())
        {
            Check.That(FinishSeconds is null, $"{what} before the finish");
            Step();
        }
    }

    /// <summary>The keys come up in the next step.</summary>
    public void LetGo() => Steer(forward: false, jump: false, brake: false);

    /// <summary>Goes on from another waypoint, as after a respawn.</summary>
    public void HeadFor(int waypoint)
    {
        Next = Math.Min(waypoint, route.Count - 1);
        deadline = GameTime.UnscaledNow + PatienceSecondsPerWaypoint;
    }

    /// <summary>Plays one step.</summary>
    public void Step()
    {
        var hasArrived = MetresLeft <= MathF.Max(character.ForwardSpeed, character.FrontMoveSpeed) * LeadSeconds;
        if (hasArrived && Next < route.Count - 1)
            Arrive(route[Next]);

        var from = Sole;
        player.TurnTowards(route[Next].At);
        Steer(forward: true, wantsJump, brake: WouldLandBeyond());
        player.Step();
        wantsJump &= !character.IsGrounded;

        if (Vector3.Distance(from, Sole) > LeapMetres)
            FollowLeap(from);
        if (GameTime.UnscaledNow > deadline)
            throw new CheckFailedException($"The runner is stuck at {Sole}, on its way to waypoint {Next}.");
    }

    private void Arrive(Waypoint waypoint)
    {
        if (waypoint.Wait is { } wait)
        {
            Steer(forward: false, jump: false, brake: true);
            player.WaitUntil(() => character.IsGrounded && IsNow(wait), wait.Period + PatienceSecondsPerWaypoint);
        }

        wantsJump = waypoint.Then == RouteAction.Jump;
        HeadFor(Next + 1);
    }

    private static bool IsNow(RouteWait wait) =>
        Maths.Repeat(GameplayManager.GameProgressTime - wait.Until, wait.Period) < LeadSeconds;

    /// <summary>
    /// A respawn takes the speed away and a teleport does not. The waypoint at a teleport is never quite reached.
    /// </summary>
    private void FollowLeap(Vector3 from)
    {
        if (character.ForwardSpeed == 0f)
            throw new CheckFailedException($"The runner fell at {from}, on its way to waypoint {Next}.");
        if (Vector3.Distance(from, route[Next].At) < LeapMetres)
            HeadFor(Next + 1);
    }

    /// <summary>A launch fades faster than a jump, so it is judged only once it has slowed to a jump's pace.</summary>
    private bool WouldLandBeyond()
    {
        var (rise, gravity) = (character.Controller.Velocity.Y, character.Gravity);
        var drop = Sole.Y - route[Next].At.Y;
        var landingSpeedSquared = rise * rise + 2f * gravity * drop;
        if (character.IsGrounded || rise > character.JumpSpeed || landingSpeedSquared < 0f)
            return false;

        var seconds = (rise + MathF.Sqrt(landingSpeedSquared)) / gravity;
        return character.ForwardSpeed * seconds > MathF.Max(MetresLeft - LandingMarginMetres, character.FrontMoveSpeed * seconds);
    }

    private void Steer(bool forward, bool jump, bool brake)
    {
        SetHeld(Key.W, forward);
        SetHeld(Key.Space, jump);
        SetHeld(Key.Shift, brake);
    }

    private void SetHeld(Key key, bool isHeld)
    {
        if (isHeld && held.Add(key))
            player.Hold(key);
        else if (!isHeld && held.Remove(key))
            player.Release(key);
    }
}
