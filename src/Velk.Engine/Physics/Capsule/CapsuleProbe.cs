namespace Velk.Engine;

/// <summary>A capsule, skin included, that is pushed in straight lines among the colliders round one move.</summary>
internal sealed class CapsuleProbe
{
    private const float LeastApproach = 1e-4f;
    private const float LeastDepthMetres = 2e-4f;

    // Met at nearly the same moment, a face wins over an edge, and the more level face over the steeper.
    private const float EdgeHandicapMetres = 1e-3f;
    private const float LevelBonusMetres = 5e-4f;

    private readonly List<Collider> near = [];
    private readonly List<Collider> solids = [];
    private CapsuleController owner = null!;
    private Segment start;

    /// <summary>How far it has come in this move.</summary>
    public Vector3 Travel { get; private set; }

    public float Radius { get; private set; }

    /// <summary>The centre of its lower sphere.</summary>
    public Vector3 Foot => start.Start + Travel;

    public Vector3 Middle => start.Middle + Travel;

    /// <summary>The face of the ground that it last touched; zero in the air.</summary>
    public Vector3 GroundFace { get; set; }

    public void Begin(CapsuleController controller)
    {
        owner = controller;
        (start, Radius, Travel) = (controller.Shape.Core, controller.Shape.Radius + controller.SkinWidth, Vector3.Zero);
    }

    /// <summary>Collects what it could touch within some distance of where it is.</summary>
    public void Gather(Vector3 reach)
    {
        var world = PhysicsWorld.Current;
        var bounds = (start + Travel).Bounds.Grown(Radius);
        world.Colliders.Find(new Bounds(bounds.Min - reach, bounds.Max + reach), near);
        solids.Clear();
        foreach (var collider in near)
        {
            if (!collider.IsTrigger && world.CanMeet(owner, collider) && !collider.SceneObject.IsWithin(owner.SceneObject))
                solids.Add(collider);
        }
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
        var bounds = core.Bounds.Grown(Radius - LeastDepthMetres);
        foreach (var solid in solids)
        {
            if (solid.Bounds.Overlaps(bounds) && solid.Shape.GapTo(core) is var gap && Radius - gap.Distance > depth)
                (deepest, depth) = (Obstacle.At(solid, gap, GroundFace), Radius - gap.Distance);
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

    private Obstacle? FirstObstacle(Vector3 direction, float length, out float free)
    {
        Obstacle? first = null;
        var firstRank = float.MaxValue;
        var core = start + Travel;
        var swept = core.Bounds.Including((core + direction * length).Bounds).Grown(Radius + LeastDepthMetres);
        free = length;
        foreach (var solid in solids)
        {
            if (!solid.Bounds.Overlaps(swept)
                || !solid.Shape.Sweep(core, Radius, direction, length, out var distance, out var gap))
                continue;

            var obstacle = Obstacle.At(solid, gap, GroundFace);
            var rank = distance + (obstacle.OnEdge ? EdgeHandicapMetres : 0f) - obstacle.Face.Y * LevelBonusMetres;
            if (rank < firstRank && Vector3.Dot(obstacle.Push, direction) < -LeastApproach)
                (first, firstRank, free) = (obstacle, rank, distance);
        }

        return first;
    }
}
