namespace Velk.Engine;

/// <summary>
/// Walks its object to a destination over the scene's <see cref="WalkableSurface"/>, turns it the way it goes, and steers round
/// other agents. One that has arrived or is stopped stands exactly still.
/// </summary>
public sealed class NavigationAgent : Component
{
    private const float ReplanMetres = 0.75f;
    private const float ArrivalMetres = 0.05f;
    private const float CornerMetres = 0.1f;
    private const float CornerCuttingMetres = 1.5f;
    private const float PersonalSpaceMetres = 1.3f;
    private const float LookAheadMetres = 3f;
    private const float SidestepWeight = 0.7f;
    private const float RepulsionWeight = 1.6f;

    private static readonly List<NavigationAgent> Crowd = [];

    // The way, from the goal back to the next corner.
    private readonly List<Waypoint> corners = [];
    private Waypoint? place;
    private Vector3 lastPosition;
    private bool needsPlan;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In metres a second squared.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>How far before the destination it stops, in metres.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>How far the object's origin is above the floor, in metres.</summary>
    public float BaseOffset { get; set; }

    /// <summary>A stopped agent keeps its destination, and goes on when released.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    public Vector3? Destination { get; private set; }

    public bool IsOnMesh => IsRunning && place is not null;

    /// <summary>True when it has nowhere to go: it is at its destination, or as near as it can get.</summary>
    public bool HasArrived => !needsPlan && corners.Count == 0;

    /// <summary>The point may be above the floor or out of reach. Setting it in every step costs nothing until it has moved.</summary>
    public void SetDestination(Vector3 point)
    {
        if (!point.IsFinite() || (Destination is { } planned && Vector3.Distance(planned, point) < ReplanMetres))
            return;

        Destination = point;
        needsPlan = true;
    }

    protected override void OnEnabled()
    {
        Crowd.Add(this);
        SnapToMesh();
    }

    protected override void OnDisabled()
    {
        Crowd.Remove(this);
        corners.Clear();
        (place, Destination, Velocity, needsPlan) = (null, null, Vector3.Zero, false);
    }

    protected override void OnUpdate()
    {
        if (place is null || Transform.Position != lastPosition)
            SnapToMesh();
        if (place is not { } here || GameTime.Delta == 0f)
            return;

        if (needsPlan && !IsStopped)
            Plan(here);
        if (!IsStopped)
            PassCorners(here);

        if (IsStopped || corners.Count == 0)
            Velocity = Vector3.Zero;
        else
            Advance(here);
    }

    private void SnapToMesh()
    {
        var feet = Transform.Position - Vector3.UnitY * BaseOffset;
        if (Waypoint.Near(WalkableSurface.Current?.NearestCell(feet), feet) is not { } nearest)
            return;

        StandAt(nearest);
        corners.Clear();
        needsPlan = Destination is not null;
    }

    private void StandAt(Waypoint point)
    {
        place = point;
        Transform.Position = point.Point + Vector3.UnitY * BaseOffset;
        lastPosition = Transform.Position;
    }

    private void Plan(Waypoint here)
    {
        if (WalkableSurface.Current is { } mesh && Destination is { } wanted
            && Waypoint.Near(mesh.NearestCell(wanted, here.Cell.Island), wanted) is { } goal)
        {
            needsPlan = !mesh.Paths.TryFind(here, goal, corners);
        }
    }

    private void PassCorners(Waypoint here)
    {
        while (corners.Count > 0 && IsPassed(here, (corners[^1].Point - here.Point).Flat().Length()))
            corners.RemoveAt(corners.Count - 1);
    }

    private bool IsPassed(Waypoint here, float distance)
    {
        if (corners.Count > 1)
            return distance < CornerMetres || (distance < CornerCuttingMetres && here.Reaches(corners[^2]));

        return distance <= MathF.Max(StoppingDistance, ArrivalMetres) || IsGoalTaken(distance);
    }

    /// <summary>Whoever stands on the goal is not pushed off it: the latecomer stops beside them.</summary>
    private bool IsGoalTaken(float distance)
    {
        if (distance > 2f * PersonalSpaceMetres)
            return false;

        foreach (var other in Crowd)
        {
            if (IsWithin(PersonalSpaceMetres, other, out var away) && (other.lastPosition - corners[0].Point).Flat().Length() < distance
                && (other.Velocity == Vector3.Zero || away.Length() > distance))
            {
                return true;
            }
        }

        return false;
    }

    private void Advance(Waypoint here)
    {
        var toCorner = (corners[^1].Point - here.Point).Flat();
        var heading = toCorner.Normalized();
        var speed = corners.Count > 1 ? Speed : MathF.Min(Speed, MathF.Sqrt(Acceleration * toCorner.Length()));
        var wanted = (heading + Avoidance(heading, toCorner.Length())).Normalized() * MathF.Max(0f, speed);
        var move = Maths.MoveTowards(Velocity.Flat(), wanted, Acceleration * GameTime.Delta) * GameTime.Delta;

        if (here.Moved(move) is not { } next)
        {
            // Momentum or the crowd pressed it against an edge: it goes straight for the corner instead, or finds a new way.
            needsPlan |= !here.Reaches(corners[^1]);
            next = here.Moved(toCorner.ClampLength(move.Length())) ?? here;
        }

        Velocity = (next.Point - here.Point) / GameTime.Delta;
        StandAt(next);
        if (Velocity.Flat() != Vector3.Zero)
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Looking(Velocity.Flat()), AngularSpeed * GameTime.Delta);
    }

    /// <summary>A push away from those it brushes, and a step aside from those who stand in its way.</summary>
    private Vector3 Avoidance(Vector3 heading, float distanceToGo)
    {
        var right = Vector3.Cross(Vector3.UnitY, heading);
        var push = Vector3.Zero;
        foreach (var other in Crowd)
        {
            if (!IsWithin(LookAheadMetres, other, out var away))
                continue;

            push += away.Normalized() * RepulsionWeight * Maths.InverseLerp(PersonalSpaceMetres, 0f, away.Length());
            var (ahead, aside) = (-Vector3.Dot(away, heading), Vector3.Dot(away, right));

            // Two on the very same spot part by their ids.
            if (ahead >= 0f && ahead < distanceToGo && MathF.Abs(aside) < PersonalSpaceMetres)
                push += right * SidestepWeight * Maths.Sign(away == Vector3.Zero ? InstanceId - other.InstanceId : aside);
        }

        return push;
    }

    private bool IsWithin(float metres, NavigationAgent other, out Vector3 away)
    {
        var offset = lastPosition - other.lastPosition;
        away = offset.Flat();
        return offset.LengthSquared() < metres * metres && MathF.Abs(offset.Y) < PersonalSpaceMetres && other != this;
    }
}
