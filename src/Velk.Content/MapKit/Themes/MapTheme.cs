using Gameplay;

namespace Velk.Content.MapKit;

/// <summary>
/// The look of a section's maps: their light, the paint of their platforms, their decorations and their landscape.
/// </summary>
public abstract class MapTheme : ISharedAsset
{
    [Cache]
    private static readonly Dictionary<string, MapTheme> ByName = new()
    {
        ["meadow"] = new MeadowTheme(),
        ["canyon"] = new CanyonTheme(),
        ["ice"] = new IceTheme(),
        ["neon"] = new NeonTheme(),
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public abstract Lighting Lighting { get; }

    public abstract DeckColors Deck { get; }

    /// <summary>The colour of the rock under the platforms.</summary>
    public abstract Color Crag { get; }

    /// <summary>
    /// In metres, the solid core of its tree: the trunk, with boughs that come down to a man's height. Leaves above it let
    /// everything through.
    /// </summary>
    public abstract (float Radius, float Height) Trunk { get; }

    public static MapTheme Named(string name) => ByName[name];

    public Mesh MeshOf(Prop prop) => Mesh.Cached((this, prop), () => Model(prop));

    /// <summary>Adds the sky, and a landscape that lies well below these places and keeps clear of them.</summary>
    public void Surround(SceneObject root, IReadOnlyList<Vector3> places, int seed = 0)
    {
        root.AddChild("Sky").Add(new ChangeLightmap { SkyBox = Lighting, loadOnAwake = true });
        Shape(new Landscape(root.AddChild("Landscape"), places, seed));
    }

    protected abstract Mesh Model(Prop prop);

    protected abstract void Shape(Landscape land);

    /// <summary>From 0 up to one value to 1 from another, along a smooth curve.</summary>
    protected static float Rising(float from, float to, float value) =>
        Maths.SmoothStep(0f, 1f, Maths.InverseLerp(from, to, value));
}
