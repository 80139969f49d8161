namespace Velk.Engine;

/// <summary>
/// Works out a capsule controller's moves: out of any overlap, then up, across and down. Going across keeps the whole
/// horizontal distance on ground that can be climbed; going down takes back any height that the ground did not call for.
/// </summary>
internal sealed class CapsuleMover
{
    private const int MostSlides = 8;
    private const float LeastMotionMetres = 1e-6f;
    private const float GroundReachMetres = 2e-3f;
    private const float OnPlaneMetres = 0.01f;
    private const float StepAllowanceMetres = 1e-3f;

    // Both of 60 degrees. On steeper ground a move gives up distance instead of gaining more height.
    private const float FullClimbCosine = 0.5f;
    private const float FullClimbTangent = 1.732f;

    private readonly CapsuleProbe probe = new();
    private readonly List<Obstacle> touched = [];
    private Vector3 intent;
    private float walkableCosine;
    private float stepHeight;
    private Obstacle? formerGround;
    private Obstacle? ground;

    public bool IsGrounded => ground is not null;

    /// <summary>Of the last move, one for each collider and kind.</summary>
    public List<Contact> Contacts { get; } = [];

    /// <summary>Answers how far the controller gets.</summary>
    public Vector3 Move(CapsuleController controller, Vector3 displacement)
    {
        Begin(controller, displacement);
        LeaveOverlaps();

        // Ground that has risen into the capsule has made that part of the move already.
        intent = displacement with { Y = displacement.Y - MathF.Max(0f, probe.Travel.Y) };
        var startFoot = probe.Foot;
        if (intent.Y > 0f)
            GoVertically(intent.Y);

        var climbed = GoAcross(intent.Flat());
        var isSupported = (intent.Y <= 0f || climbed > 0f) && GoDown(climbed + MathF.Max(0f, -intent.Y));
        if (ground is { } last && (last.OnEdge || !isSupported))
            LeaveAlongRamp(last, startFoot);

        probe.NoteTriggers();
        ListContacts();
        return probe.Travel;
    }

    private void Begin(CapsuleController controller, Vector3 displacement)
    {
        (formerGround, ground) = (ground, null);
        walkableCosine = Maths.Cos(MathF.Min(controller.SlopeLimit, 90f));
        stepHeight = controller.StepHeight + StepAllowanceMetres;
        touched.Clear();
        probe.Begin(controller, displacement);
        probe.GroundFace = formerGround?.Face ?? Vector3.Zero;
    }

    private bool IsWalkable(Obstacle obstacle) => obstacle.IsBeneath && obstacle.Face.Y >= walkableCosine;

    /// <summary>An edge with walkable ground behind it, or the crest of a steep slope met from above.</summary>
    private bool IsLedge(Obstacle obstacle) =>
        obstacle.OnEdge && obstacle.IsBeneath && MathF.Max(obstacle.Face.Y, obstacle.Push.Y) >= walkableCosine;

    private void LeaveOverlaps()
    {
        for (var i = 0; i < MostSlides && probe.DeepestOverlap(out var depth) is { } overlap; i++)
        {
            // Straight up out of a floor, or standing on a moving slope would creep down it.
            // Only once, since under an overhang that may lead deeper in.
            var isFloor = i == 0 && IsWalkable(overlap) && overlap.Push.Y >= FullClimbCosine;
            probe.Shift(isFloor ? Vector3.UnitY * (depth / overlap.Push.Y) : overlap.Push * depth);
        }
    }

    /// <summary>Answers the height gained.</summary>
    private float GoAcross(Vector3 wanted)
    {
        var startHeight = probe.Travel.Y;
        var (left, gradient) = (wanted, Vector3.Zero);
        for (var i = 0; i < MostSlides && left.Length() > LeastMotionMetres && Vector3.Dot(left, wanted) > 0f; i++)
        {
            if (probe.Advance(Climbing(left, gradient), out var shareLeft) is not { } obstacle)
                break;

            left *= shareLeft;
            if (obstacle.OnEdge ? IsLedge(obstacle) && StepOnto(obstacle) : IsWalkable(obstacle))
            {
                gradient = IsWalkable(obstacle) ? -obstacle.Face.Flat() / obstacle.Face.Y : Vector3.Zero;
                Touch(obstacle);
                continue;
            }

            // On a slope, going across also goes up, so what hangs over it bars the way uphill.
            var slope = Vector3.Dot(left, gradient) > 0f ? gradient : Vector3.Zero;
            left = left.OnPlane(obstacle.Push.Flat() + slope * obstacle.Push.Y);
            Touch(IsLedge(obstacle) ? obstacle.AsWall() : obstacle);
        }

        return probe.Travel.Y - startHeight;
    }

    private static Vector3 Climbing(Vector3 across, Vector3 gradient)
    {
        var rise = MathF.Max(0f, Vector3.Dot(across, gradient));
        var mostRise = across.Length() * FullClimbTangent;
        var motion = across with { Y = rise };
        return rise > mostRise ? motion * (mostRise / rise) : motion;
    }

    /// <summary>Lifts the capsule clear of a ledge. From the air, any ledge under its lower sphere is low enough.</summary>
    private bool StepOnto(Obstacle ledge)
    {
        var sole = probe.Foot.Y - probe.Radius;
        if ((ground ?? formerGround) is { } stand && ledge.Point.Y - MathF.Max(sole, stand.Point.Y) > stepHeight)
            return false;

        return probe.Advance(Vector3.UnitY * (ledge.Point.Y - sole + StepAllowanceMetres), out _) is null;
    }

    /// <summary>
    /// Answers whether it came to rest on ground. It feels a little farther than it goes, so no press is too small.
    /// </summary>
    private bool GoDown(float distance)
    {
        if (GoVertically(-distance - GroundReachMetres))
            return true;

        if (ground is null)
            probe.Advance(Vector3.UnitY * GroundReachMetres, out _);

        return false;
    }

    /// <summary>Slides along overhangs and steep slopes, and answers whether walkable ground or a ledge ended it.</summary>
    private bool GoVertically(float distance)
    {
        var left = Vector3.UnitY * distance;
        var formerPush = Vector3.Zero;
        for (var i = 0; i < MostSlides && left.Y * MathF.Sign(distance) > LeastMotionMetres; i++)
        {
            if (probe.Advance(left, out var shareLeft) is not { } obstacle)
                break;

            Touch(obstacle);
            if (IsWalkable(obstacle) || IsLedge(obstacle))
                return true;

            var along = (left * shareLeft).OnPlane(obstacle.Push);
            var isCrease = Vector3.Dot(along, formerPush) < 0f;
            left = isCrease ? along.Along(Vector3.Cross(formerPush, obstacle.Push)) : along;
            formerPush = obstacle.Push;
        }

        return false;
    }

    /// <summary>
    /// Keeps a capsule that runs off a ramp's top in the ramp's plane, instead of letting it roll round the lip.
    /// </summary>
    private void LeaveAlongRamp(Obstacle ramp, Vector3 startFoot)
    {
        if (!IsWalkable(ramp) || ramp.IsLevel || Vector3.Dot(intent.Flat(), ramp.Face) >= 0f)
            return;

        var cameAlongIt = !ramp.OnEdge || MathF.Abs(DepthUnder(ramp, startFoot)) < OnPlaneMetres;
        var lift = DepthUnder(ramp, probe.Foot) / ramp.Face.Y;
        if (cameAlongIt && lift > 0f && ramp.Face.Y >= FullClimbCosine)
            probe.Advance(Vector3.UnitY * lift, out _);
    }

    private float DepthUnder(Obstacle ramp, Vector3 foot) => probe.Radius - Vector3.Dot(foot - ramp.Point, ramp.Face);

    private void Touch(Obstacle obstacle)
    {
        if (obstacle.IsBeneath)
        {
            // A rising capsule that brushes a ledge has not landed on it.
            if (intent.Y > 0f && Vector3.Dot(intent, obstacle.Face) >= 0f)
                return;

            ground = obstacle;
            probe.GroundFace = obstacle.Face;
        }

        for (var i = touched.Count - 1; i >= 0; i--)
        {
            if (IsSameContact(touched[i], obstacle))
                touched.RemoveAt(i);
        }

        touched.Add(obstacle);
    }

    /// <summary>A wall is one wall, however many colliders it is built of.</summary>
    private static bool IsSameContact(Obstacle a, Obstacle b) =>
        a.IsBeneath == b.IsBeneath && (a.Collider == b.Collider || (!a.IsBeneath && a.HasFace(b.Face)));

    /// <summary>
    /// The points' heights are kept on the right side of the lower sphere's centre, where the move has left it.
    /// </summary>
    private void ListContacts()
    {
        Contacts.Clear();
        foreach (var obstacle in touched)
        {
            var point = obstacle.Point;
            point.Y = obstacle.IsBeneath
                ? MathF.Min(point.Y, probe.Foot.Y - GroundReachMetres)
                : MathF.Max(point.Y, probe.Middle.Y);
            Contacts.Add(new Contact(obstacle.Collider, point, obstacle.Face));
        }
    }
}
