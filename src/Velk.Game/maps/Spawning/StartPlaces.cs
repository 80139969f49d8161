namespace MapsSystem;

/// <summary>
/// Where the players of one start stand, so that none stands inside another: the first on its spawn point, the others on
/// rings around it a body's breadth apart. A place counts only over ground level with the point's and clear of walls. The
/// places are found when the map starts, whole and the same on every device, so that a player's number among the others
/// gives the same place everywhere. It goes on the spawn point's own object.
/// </summary>
public sealed class StartPlaces : Component
{
    /// <summary>From one ring to the next, and about from one place to the next on a ring, in metres.</summary>
    public const float Spacing = 1.5f;

    /// <summary>How far a place's ground may lie above or below the point's, in metres.</summary>
    private const float GroundStep = 0.3f;

    /// <summary>The body that stands on a place: a capsule whose middle is where the point is.</summary>
    public float bodyRadius = 0.5f;

    public float bodyHeight = 2f;

    /// <summary>How many rings are tried around the point.</summary>
    public int rings = 2;

    /// <summary>Offsets from the point along its own right and forward, nearest first.</summary>
    private readonly List<Vector2> places = [];

    public int Count => places.Count;

    /// <summary>The place of the player with that number; past the last place, the numbers begin again.</summary>
    public Vector3 For(int number)
    {
        if (places.Count == 0)
            FindPlaces();

        var offset = places[(int)((uint)number % (uint)places.Count)];
        var turn = Transform.Rotation;
        return Transform.Position + Vector3.Transform(new Vector3(offset.X, 0f, offset.Y), turn);
    }

    /// <summary>Puts an object on the place of that number, facing as the point does.</summary>
    public void Place(Transform target, int number)
    {
        target.Position = For(number);
        target.Rotation = Transform.Rotation;
    }

    protected override void OnStarted() => FindPlaces();

    private void FindPlaces()
    {
        places.Clear();
        places.Add(Vector2.Zero);
        var ground = GroundBelow(Transform.Position);
        for (var ring = 1; ring <= rings; ring++)
        {
            var count = 6 * ring;
            for (var step = 0; step < count; step++)
            {
                var angle = MathF.Tau * step / count;
                var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (ring * Spacing);
                var at = Transform.Position + Vector3.Transform(new Vector3(offset.X, 0f, offset.Y), Transform.Rotation);
                if (ground is { } level && GroundBelow(at) is { } below && MathF.Abs(below - level) <= GroundStep && IsClear(at))
                    places.Add(offset);
            }
        }
    }

    private float? GroundBelow(Vector3 at) =>
        Physics.Raycast(new Ray(at, -Vector3.UnitY), out var hit, bodyHeight) ? hit.Point.Y : null;

    /// <summary>No wall, prop or floor within the body; other players' bodies do not count, as they are on their way.</summary>
    private bool IsClear(Vector3 at)
    {
        var half = Vector3.UnitY * (bodyHeight / 2f - bodyRadius);
        return !Physics.OverlapCapsule(at - half, at + half, bodyRadius).Exists(static collider => collider is not CapsuleController);
    }
}
