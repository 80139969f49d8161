/*
 * Drives a capsule through thousands of random moves and checks after each that it obeyed the
 * geometry around it. BuildPen lays floor and walls under one turned and shifted parent, and
 * AddWall records each wall's normal and plane for Fault, so the pen must be built first. The
 * first test clears the Witness's contacts before each move, then has Fault compare position,
 * contacts and lost distance with those records. The second checks only overlap and height gained
 * among random rubble.
 */
namespace Velk.Tests.Engine;

/// <summary>100,000 seeded moves at up to 60 m/s, in pens of thin walls whose floors are full of seams.</summary>
public sealed class CapsuleSweepTests : GameTest
{
    private const int MovesInEachPen = 20_000;
    private const float HalfPen = 8f;
    private const float Tile = 2f;
    private const float Slack = 3e-3f;

    /// <summary>
    /// In world space and pointing into the pen, since contact normals are compared with them
    /// unconverted.
    /// </summary>
    private readonly List<Vector3> wallNormals = [];

    /// <summary>Each wall as the way out through it, in the pen's own space, and its distance from the middle.</summary>
    private readonly List<(Vector3 Out, float Distance)> wallPlanes = [];
    private SceneObject pen = null!;

    [Theory]
    [InlineData("tiles", 0f, 0f, 0f)]
    [InlineData("tiles", 37f, 900f, 0f)]
    [InlineData("corners", 11f, 150f, 0f)]
    [InlineData("ridges", 0f, 40f, 35f)]
    [InlineData("ridges", 63f, 500f, 50f)]
    public void NoMoveTunnelsSticksOrLosesTheGround(string kind, float yaw, float distance, float slope)
    {
        BuildPen(kind, yaw, distance, slope);
        var capsule = Solids.Put(new CapsuleController { SlopeLimit = 70f }, pen.Transform.ToWorldPoint(new Vector3(0f, 6f, 0f)));
        var contacts = capsule.SceneObject.Add<Witness>().Contacts;
        // Drops it on to the floor, so that the first measured move begins grounded.
        capsule.Move(new Vector3(0f, -10f, 0f));

        var across = Vector3.Zero;
        for (var move = 0; move < MovesInEachPen; move++)
        {
            // One heading lasts twelve moves, so the capsule keeps pushing along a wall once it
            // gets there. Squaring favours short moves: 0.5 gives 0.25 m.
            if (move % 12 == 0)
                across = Rotations.FromAngles(0f, Rng.Range(0f, 360f), 0f).Turn(Vector3.UnitZ) * MathF.Pow(Rng.Value, 2f);

            // The least press that still goes into the steepest way down.
            var press = 0.003f + across.Length() * MathF.Tan(slope * Maths.DegreesToRadians) * 2.1f;
            var from = capsule.Transform.Position;
            contacts.Clear();
            capsule.Move(across with { Y = -press });

            // Past a crest it leaves along the slope, and the press may then fall short of the ground.
            var travel = capsule.Transform.Position - from;
            // Flat tiles demand ground after every move. Ridges demand it only if a capsule at the
            // new place, lowered by the press from its old height, would meet a ramp.
            var presses = slope == 0f
                || Touching(from + travel with { Y = -press }, 0.519f).Exists(solid => solid is ConvexCollider);
            var fault = presses && !capsule.IsGrounded ? "it lost the ground" : Fault(capsule, contacts, across - travel, slope);
            Assert.True(fault is null, $"Move {move} from {pen.Transform.ToLocalPoint(from)} by {across}: {fault}");
        }
    }

    [Fact]
    public void NoMoveEndsInsideRubbleOrGainsHeightThatItsStrideCannotExplain()
    {
        BuildPen("tiles", 0f, 0f, 0f);
        var heap = new Vector3(HalfPen, 2f, HalfPen);
        for (var i = 0; i < 40; i++)
            Solids.Box(Rng.InsideUnitSphere * heap, Rng.InsideUnitSphere * 5f, Rng.InsideUnitSphere * 180f);

        var capsule = Solids.Put(new CapsuleController { SlopeLimit = 70f }, new Vector3(0f, 8f, 0f));
        for (var move = 0; move < MovesInEachPen; move++)
        {
            var (from, wanted) = (capsule.Transform.Position, Rng.InsideUnitSphere * Rng.Value - Vector3.UnitY * 0.1f);
            capsule.Move(wanted);

            var position = capsule.Transform.Position;
            // The one collider found is the capsule itself.
            var touched = Touching(position, 0.51f);
            Assert.True(touched.Count == 1, $"Move {move} from {from} by {wanted} ended inside something.");
            Assert.True(
                position.Y - from.Y < wanted.Length() * 2f + 0.5f, $"Move {move} from {from} by {wanted} leapt to {position}.");
        }
    }

    private static List<Collider> Touching(Vector3 position, float radius) =>
        Physics.OverlapCapsule(position - Vector3.UnitY / 2f, position + Vector3.UnitY / 2f, radius);

    private string? Fault(CapsuleController capsule, List<Contact> contacts, Vector3 shortfall, float slope)
    {
        var position = capsule.Transform.Position;
        var local = pen.Transform.ToLocalPoint(position);
        // A vertical wall touches no lower than the centre of the bottom cap, 0.5 m below the
        // middle. Ground touches lower than that, on a slope too.
        var walls = contacts.FindAll(contact => contact.Point.Y >= position.Y - 0.5f);
        // Every wall spans the pen, so the middle of the pen lies on the inner side of each, and so must the capsule.
        if (wallPlanes.Exists(wall => Vector3.Dot(local.Flat(), wall.Out) > wall.Distance - 0.5f + Slack) || local.Y < 1f)
            return "it went through a wall";
        if (Touching(position, 0.51f).Count > 1)
            return "it ended inside something";
        if (capsule.IsGrounded != contacts.Count > walls.Count)
            return "its contacts do not show whether it is grounded";
        if (contacts.Except(walls).Any(ground => MathF.Abs(Vectors.Angle(ground.Normal, Vector3.UnitY) - slope) > 0.05f))
            return "the ground has a false normal";
        if (walls.Exists(wall => !wallNormals.Exists(normal => Vectors.Angle(normal, wall.Normal) < 0.05f)))
            return "a wall has a false normal";
        // No two walls of a pen face within a degree of each other, so such a pair means two
        // panels of one wall.
        if (walls.Count == 2 && Vectors.Angle(walls[0].Normal, walls[1].Normal) < 1f)
            return "a wall was reported twice";

        var lost = shortfall.Flat();
        // With no wall touched, the whole horizontal move must be made. One wall may take the part
        // that goes into it but not the part along it, and two may stop the capsule altogether.
        var stuck = walls.Count switch { 0 => lost, 1 => lost.OnPlane(walls[0].Normal), _ => Vector3.Zero };
        return stuck.Length() > Slack ? $"it stuck by {stuck.Length()} m" : null;
    }

    private void BuildPen(string kind, float yaw, float distance, float slope)
    {
        pen = Scene.Add(new SceneObject("Pen")
        {
            Transform = { LocalPosition = new Vector3(distance), LocalAngles = new(0f, yaw, 0f) },
        });
        for (var x = -HalfPen; x < HalfPen; x += Tile)
        {
            for (var z = -HalfPen; z < HalfPen; z += Tile)
                AddTile(new Vector3(x + Tile / 2f, 0f, z), slope);
        }

        foreach (var side in new[] { 0f, 90f, 180f, 270f })
            AddWall(side, HalfPen);
        // The walls at 20 and 170 degrees face 150 degrees apart, so their planes meet in a sharp
        // corner of 30 degrees.
        if (kind == "corners")
            Array.ForEach([20f, 170f, 215f, 300f], side => AddWall(side, 2.5f));
    }

    /// <summary>Sloping tiles make ridges two tiles long each way, with a seam half-way up.</summary>
    private void AddTile(Vector3 nearEdge, float slope)
    {
        if (slope == 0f)
        {
            Solids.Box(nearEdge + new Vector3(0f, -0.5f, Tile / 2f), new Vector3(Tile, 1f, Tile), parent: pen);
            return;
        }

        // Rows repeat in fours: low rise, high rise, high fall, low fall. At 35 degrees the high
        // pair starts at 2 tan 35 = 1.4 m and meets in a crest at 2.8 m. A falling tile has its
        // foot on the far edge and is turned about.
        var row = (int)((nearEdge.Z + HalfPen) / Tile) % 4;
        var height = row is 1 or 2 ? Tile * MathF.Tan(slope * Maths.DegreesToRadians) : 0f;
        var falls = row >= 2;
        Solids.Ramp(nearEdge + new Vector3(0f, height, falls ? Tile : 0f), slope, Tile, Tile, falls ? 180f : 0f, pen);
    }

    /// <summary>Two centimetres thick, of panels that meet both side by side and one above the other.</summary>
    private void AddWall(float yaw, float distance)
    {
        var wall = pen.AddChild("Wall", angles: new Vector3(0f, yaw, 0f));
        wallNormals.Add(-wall.Transform.Forward);
        // Half the thickness comes off, which puts the plane on the wall's inner face.
        wallPlanes.Add((wall.Transform.LocalRotation.Turn(Vector3.UnitZ), distance - 0.01f));
        // Panels reach from -10 to 10, past the pen's edge at 8, so that the outer walls cross and
        // leave no gap at the corners.
        for (var x = -HalfPen - 1f; x <= HalfPen + 1f; x += Tile)
        {
            for (var y = 0f; y < 12f; y += 0.7f)
                Solids.Box(new Vector3(x, y, distance), new Vector3(Tile, 0.7f, 0.02f), parent: wall);
        }
    }
}
