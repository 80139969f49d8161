namespace Velk.Engine;

/// <summary>A capsule, skin included, that is pushed in straight lines among the colliders round one move.</summary>
internal sealed class CapsuleProbe
{
    private const float LeastApproach = 1e-4f;
    private const float LeastDepthMetres = 2e-4f;
    private const float SpareReachMetres = 0.3f;

    // An edge that reaches less far into its way than this is flush with the surface that it slides along.
    private const float GrazeMetres = 5e-4f;

    // Met at nearly the same moment, a face wins over an edge, and the more level face over the steeper.
    private const float EdgeHandicapMetres = 1e-3f;
    private const float LevelBonusMetres = 5e-4f;

    private readonly List<Collider> near = [];
    private readonly List<Collider> solids = [];
    private CapsuleController owner = null!;
    private Segment start;
    private Bounds gathered;

    /// <summary>How far it has come in this move.</summary>
    public Vector3 Travel { get; private set; }

    public float Radius { get; private set; }

    /// <summary>The centre of its lower sphere.</summary>
    public Vector3 Foot => start.Start + Travel;

    public Vector3 Middle => start.Middle + Travel;

    /// <summary>The face of the ground that it last touched; zero in the air.</summary>
    public Vector3 GroundFace { get; set; }

    public void Begin(CapsuleController controller, Vector3 displacement)
    {
        owner = controller;
        (start, Radius, Travel) = (controller.Shape.Core, controller.Shape.Radius + controller.SkinWidth, Vector3.Zero);
        Gather(Swept(displacement));
    }

    public void Shift(Vector3 offset) => Travel += offset;

    /// <summary>
    /// Goes as far along a motion as it can. Answers what stopped it, and the share of the motion that is left.
    /// </summary>
    public Obstacle? Advance(Vector3 motion, out float shareLeft)
    {
        var length = motion.Length();
        shareLeft = 0f;
        if (length == 0f)
            return null;

        var obstacle = FirstObstacle(motion / length, length, out var free);
        shareLeft = 1f - free / length;
        Travel += motion * (free / length);
        return obstacle;
    }

    public Obstacle? DeepestOverlap(out float depth)
    {
        Obstacle? deepest = null;
        depth = LeastDepthMetres;
        var core = start + Travel;
        var bounds = Cover(core.Bounds.Grown(Radius - LeastDepthMetres));
        foreach (var solid in solids)
        {
            if (solid.Bounds.Overlaps(bounds) && solid.Shape.GapTo(core) is var gap && Radius - gap.Distance > depth)
                (deepest, depth) = (Obstacle.At(solid, core, gap, GroundFace), Radius - gap.Distance);
        }

        return deepest;
    }

    /// <summary>Notes the triggers on the straight way from where the move began.</summary>
    public void NoteTriggers()
    {
        var world = PhysicsWorld.Current;
        foreach (var trigger in near)
        {
            if (!trigger.IsTrigger || !world.CanMeet(owner, trigger) || trigger.SceneObject == owner.SceneObject)
                continue;

            if (trigger.Shape.Sweep(start, Radius - owner.SkinWidth, Travel.Normalized(), Travel.Length(), out _, out _))
                world.Triggers.NoteTouch(owner, trigger);
        }
    }

    private Bounds Swept(Vector3 motion) =>
        (start + Travel).Bounds.Including((start + Travel + motion).Bounds).Grown(Radius + LeastDepthMetres);

    /// <summary>Makes sure that it knows the colliders in some bounds, as well as those on its way so far.</summary>
    private Bounds Cover(Bounds bounds)
    {
        if (gathered.Including(bounds) != gathered)
            Gather(gathered.Including(bounds));

        return bounds;
    }

    private void Gather(Bounds bounds)
    {
        var world = PhysicsWorld.Current;
        gathered = bounds.Grown(SpareReachMetres);
        world.Colliders.Find(gathered, near);
        solids.Clear();
        foreach (var collider in near)
        {
            if (!collider.IsTrigger && world.CanMeet(owner, collider) && !collider.SceneObject.IsWithin(owner.SceneObject))
                solids.Add(collider);
        }
    }

    private Obstacle? FirstObstacle(Vector3 direction, float length, out float free)
    {
        Obstacle? first = null;
        var firstRank = float.MaxValue;
        var core = start + Travel;
        var swept = Cover(Swept(direction * length));
        free = length;
        foreach (var solid in solids)
        {
            if (!solid.Bounds.Overlaps(swept)
                || !solid.Shape.Sweep(core, Radius, direction, length, out var distance, out var gap))
                continue;

            var obstacle = Obstacle.At(solid, core + direction * distance, gap, GroundFace);
            var rank = distance + (obstacle.OnEdge ? EdgeHandicapMetres : 0f) - obstacle.Face.Y * LevelBonusMetres;
            if (rank >= firstRank || Vector3.Dot(obstacle.Push, direction) >= -LeastApproach)
                continue;

            if (!obstacle.OnEdge || solid.Shape.Sweep(core, Radius - GrazeMetres, direction, length, out _, out _))
                (first, firstRank, free) = (obstacle, rank, distance);
        }

        return first;
    }
}
