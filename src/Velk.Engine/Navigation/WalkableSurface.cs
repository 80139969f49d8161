namespace Velk.Engine;

/// <summary>Builds the walkable mesh from the scenery's colliders when it starts, and offers it to the agents.</summary>
public sealed class WalkableSurface : Component
{
    /// <summary>The mesh of the loaded map, if it has one.</summary>
    public static WalkableMesh? Current { get; private set; }

    /// <summary>The part of the world to cover; only its width and depth count.</summary>
    public required Bounds Area { get; init; }

    /// <summary>The layers whose colliders are floors and walls.</summary>
    public LayerMask Layers { get; init; } = LayerMask.Of(0);

    protected override void OnStarted() => Current = new WalkableMesh(Area, Solids());

    protected override void OnDestroyed() => Current = null;

    private IEnumerable<IReadOnlyList<Triangle>> Solids()
    {
        foreach (var collider in Physics.Scenery(Layers))
        {
            List<Triangle> surface = [];
            collider.AddTriangles(surface);
            yield return surface;
        }
    }
}
