namespace Velk.Engine;

/// <summary>Something that a moving capsule has run into.</summary>
/// <param name="Collider">Whose surface it is.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Push">The direction in which it resists.</param>
/// <param name="Face">The normal of the face that stands for it; off an edge it is the same as the push.</param>
/// <param name="OnEdge">It is touched on an edge or a corner.</param>
internal readonly record struct Obstacle(Collider Collider, Vector3 Point, Vector3 Push, Vector3 Face, bool OnEdge)
{
    // An edge met within three degrees of one of its faces is that face. This is what hides the seams between colliders.
    private const float SeamCosine = 0.9986f;
    private const float SameFaceCosine = 0.9999f;
    private const float LevelCosine = 0.999f;
    private const float LeastRise = 0.01f;

    // An edge that pushes up less than this only grazes the capsule's side.
    private const float LeastLedgePush = 0.2f;

    /// <summary>It faces upwards, however little. Everything else is a wall.</summary>
    public bool IsBeneath => Face.Y > LeastRise;

    public bool IsLevel => Face.Y > LevelCosine;

    /// <summary>
    /// The last ground's face settles which face an edge stands for, so that a ramp stays itself up to its lip.
    /// </summary>
    public static Obstacle At(Collider collider, Segment core, Gap gap, Vector3 groundFace)
    {
        if (!gap.OnEdge)
            return new Obstacle(collider, gap.Point, gap.Normal, gap.Normal, OnEdge: false);

        var solid = collider.Shape.Polyhedron!;
        var facing = FaceTowards(gap.Normal, solid, gap.Point);
        var clearance = MathF.Min(Vector3.Dot(facing, core.Start - gap.Point), Vector3.Dot(facing, core.End - gap.Point));
        if (clearance > gap.Distance * SeamCosine)
            return new Obstacle(collider, gap.Point, facing, facing, OnEdge: false);

        var edge = new Obstacle(collider, gap.Point, gap.Normal, facing, OnEdge: true);
        if (gap.Normal.Y > LeastLedgePush)
            return edge with { Face = UpperFace(solid, gap.Point, groundFace) };

        return facing.Y > LeastRise ? edge.AsWall() : edge;
    }

    /// <summary>The upright wall that stands for an edge which cannot be climbed.</summary>
    public Obstacle AsWall() => this with { Face = Push.Flat().Normalized() };

    public bool HasFace(Vector3 normal) => Vector3.Dot(Face, normal) > SameFaceCosine;

    private static Vector3 UpperFace(Polyhedron solid, Vector3 point, Vector3 groundFace)
    {
        var upper = FaceTowards(Vector3.UnitY, solid, point);
        var familiar = FaceTowards(groundFace, solid, point);
        return upper.Y <= LevelCosine && Vector3.Dot(familiar, groundFace) > SameFaceCosine ? familiar : upper;
    }

    /// <summary>Of the faces that meet in a point, the normal nearest to a direction.</summary>
    private static Vector3 FaceTowards(Vector3 direction, Polyhedron solid, Vector3 point)
    {
        var (best, bestCosine) = (direction, float.MinValue);
        for (var face = 0; face < solid.FaceCount; face++)
        {
            var cosine = Vector3.Dot(solid.Normal(face), direction);
            if (cosine > bestCosine && solid.IsOnFace(face, point))
                (best, bestCosine) = (solid.Normal(face), cosine);
        }

        return best;
    }
}
