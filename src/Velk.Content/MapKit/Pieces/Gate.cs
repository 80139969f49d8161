/*
 * Builds the arch as a child of the deck and fits it to the deck's width: the distance from the
 * middle to each post sets the beam, the banner and the colliders alike. Frame and banner are
 * separate meshes, because the banner may have a material of its own. A plain banner becomes a row
 * of pennants, while another material is drawn on a flat box.
 */
namespace Velk.Content.MapKit;

/// <summary>The arch over a start or a finish: two posts, a beam with a banner, and pennants.</summary>
internal static class Gate
{
    private const float Height = 5.4f;
    private const float PostWidth = 0.4f;

    /// <summary>The banner is drawn in the given material; a plain one shows the gate's colour.</summary>
    public static void AddTo(SceneObject deck, Vector3 deckSize, float ahead, Color color, Material banner)
    {
        var reach = deckSize.X / 2f - 0.6f;
        var gate = deck.AddChild("Gate", new(0f, 0f, ahead));
        var cloth = banner == Material.Plain ? Bunting(reach, color) : Shapes.Box(reach * 2f, 1.6f, 0.1f);
        gate.AddMesh(Frame(reach, color), Material.Plain);
        gate.AddChild("Banner", new(0f, Height - 1f, 0f)).AddMesh(cloth, banner);

        var post = new Vector3(PostWidth, Height, PostWidth);
        // These boxes match the shafts of the posts; the wider feet jut out past them.
        foreach (var side in (ReadOnlySpan<float>)[-reach, reach])
            gate.Add(new BoxCollider { Center = new Vector3(side, Height / 2f, 0f), Size = post });
    }

    private static Mesh Frame(float reach, Color color)
    {
        var post = Mesh.Of(
            Shapes.Box(0.7f, 0.5f, 0.7f, bevel: 0.08f).Standing().Painted(color).Glowing(0.3f),
            Shapes.Box(PostWidth, Height, PostWidth, bevel: 0.06f).Standing().Painted(Signals.Frame),
            Shapes.Sphere(0.3f, sides: 6).At(0f, Height + 0.5f, 0f).Painted(color.Lighter(0.7f)).Glowing(0.8f));
        var beam = Shapes.Box(reach * 2f + 1f, 0.4f, 0.55f, bevel: 0.08f).At(0f, Height, 0f).Painted(Signals.Frame);
        // Slightly deeper than the beam, 0.59 against 0.55, or the stripe would be hidden inside
        // it.
        var stripe = Shapes.Box(reach * 2f + 0.6f, 0.1f, 0.59f).At(0f, Height, 0f).Painted(color).Glowing();
        return post.At(reach, 0f, 0f).OnBothSides() + beam + stripe;
    }

    private static Mesh Bunting(float reach, Color color)
    {
        const float pennantWidth = 0.7f;
        // Rounded down to fit between the posts: a reach of 3.4 leaves 6.4 metres, which gives 9
        // pennants with their middles from -2.8 to 2.8.
        var count = (int)((reach * 2f - PostWidth) / pennantWidth);
        var pennant = Shapes.Extrusion([(-0.3f, 0.8f), (0.3f, 0.8f), (0f, 0f)], depth: 0.03f).Glowing(0.5f);
        return Mesh.Of(Enumerable.Range(0, count).Select(i =>
            pennant.At((i - (count - 1) / 2f) * pennantWidth, 0f, 0f).Painted(i % 2 == 0 ? Color.White : color.Darker(0.25f))));
    }
}
