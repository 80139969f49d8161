/*
 * Checks that generated meshes are closed, face outwards and have the volume that geometry
 * predicts. A table of named solids feeds two theories: one measures volume from two distant
 * points, the other asks Encloses. Further tests break a box on purpose and roughen a sphere,
 * rebuilding or measuring triangles with the helpers at the end.
 */
namespace Velk.Tests.Engine;

public sealed class ShapesTests
{
    /// <summary>
    /// The area is 2 * 1 + 1 * 2 = 4, so a depth of 2 gives the volume of 8 used below.
    /// </summary>
    private static readonly (float, float)[] LetterL = [(0f, 0f), (2f, 0f), (2f, 1f), (1f, 1f), (1f, 3f), (0f, 3f)];

    /// <summary>
    /// A bevel cuts a triangular prism off each edge. The box has 24 units of edge, so 24 * 0.05² /
    /// 2 = 0.03 is lost from 6; the profile has two rims of 10 units, losing 20 * 0.1² / 2 = 0.1
    /// from 8.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1f, 2f, 3f), 6f),
        ["bevelled box"] = (Shapes.Box(1f, 2f, 3f, bevel: 0.05f), 5.97f),
        ["wedge"] = (Shapes.Wedge(1f, 2f, 3f), 3f),
        ["cylinder"] = (Shapes.Cylinder(1f, 2f, sides: 64), 2f * MathF.PI),
        ["cone"] = (Shapes.Cone(1f, 3f, sides: 64), MathF.PI),
        ["sphere"] = (Shapes.Sphere(1f, sides: 64), 4f / 3f * MathF.PI),
        ["dome"] = (Shapes.Dome(1f, sides: 64), 2f / 3f * MathF.PI),
        ["capsule"] = (Shapes.Capsule(1f, 4f, sides: 64), 10f / 3f * MathF.PI),
        ["torus"] = (Shapes.Torus(2f, 0.5f, sides: 64, tubeSides: 64), MathF.PI * MathF.PI),
        ["hollow outline"] = (Shapes.Extrusion(LetterL, depth: 2f), 8f),
        ["the same the other way round"] = (Shapes.Extrusion(Enumerable.Reverse(LetterL), depth: 2f), 8f),
        ["bevelled profile"] = (Shapes.Profile(LetterL, width: 2f, bevel: 0.1f), 7.9f),
        ["slab"] = (Shapes.Slab(LetterL, height: 2f), 8f),
        ["mirrored and turned"] = (Shapes.Wedge(1f, 2f, 3f).At(4f, 0f, 0f).Turned(10f, 20f, 30f).OnBothSides(), 6f),
        ["tapered"] = (Shapes.Box(2f, 3f, 2f).Tapered(0f, 0f), 4f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole, or a face turned inwards, makes the volume depend on where it is measured from.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outwards(string name)
    {
        var (mesh, volume) = Solids[name];

        Assert.Equal(volume, VolumeFrom(Vector3.Zero, mesh), tolerance: volume * 0.01f);
        Assert.Equal(volume, VolumeFrom(new Vector3(30f, -50f, 70f), mesh), tolerance: volume * 0.01f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_encloses_what_it_holds(string name) => Assert.True(Solids[name].Mesh.Encloses(0));

    [Fact]
    public void A_gap_a_face_turned_inwards_or_a_face_in_another_slot_leaves_a_mesh_open()
    {
        var box = Shapes.Box(1f, 2f, 3f);
        var faces = box.Vertices.ToArray().Chunk(3).ToArray();
        var withoutTop = Built(faces.Where(face => face[0].Normal.Y < 0.5f).SelectMany(face => face));
        var topInwards = Built(faces.SelectMany(face => face[0].Normal.Y > 0.5f ? face.Reverse() : face));
        // With the lid in slot 1, slot 0 has a hole and slot 1 is only a lid, so neither encloses
        // anything.
        var topApart = Built(faces.SelectMany(face => face[0].Normal.Y > 0.5f ? face.Select(v => v with { Slot = 1 }) : face));

        Assert.False(withoutTop.Encloses(0));
        Assert.False(topInwards.Encloses(0));
        Assert.False(topApart.Encloses(0));
        Assert.False(topApart.Encloses(1));
        Assert.True(Mesh.Of(box, box.At(0.5f, 0f, 0f).InSlot(1)).Encloses(1));
    }

    [Fact]
    public void Roughening_leaves_no_cracks()
    {
        // Corners that share a place must be moved alike, or gaps open between the triangles.
        var rock = Shapes.Sphere(1f, sides: 7).Roughened(0.2f, seed: 3);

        Assert.Equal(VolumeFrom(Vector3.Zero, rock), VolumeFrom(new Vector3(30f, -50f, 70f), rock), tolerance: 0.01f);
    }

    private static Mesh Built(IEnumerable<Vertex> corners)
    {
        var builder = new MeshBuilder();
        foreach (var face in corners.Chunk(3))
            builder.Triangle(face[0], face[1], face[2]);

        return builder.Build();
    }

    /// <summary>
    /// Sums pyramids from the point to each triangle, a third of base area times height. Height is
    /// signed by the first corner's normal, so faces turned towards the point subtract. Area is
    /// unsigned, so corner order has no effect here; Encloses has to catch that.
    /// </summary>
    private static float VolumeFrom(Vector3 point, Mesh mesh) => mesh.Vertices.ToArray().Chunk(3).Sum(face =>
    {
        var area = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Length() / 2f;
        return area * Vector3.Dot(face[0].Normal, face[0].Position - point) / 3f;
    });
}
