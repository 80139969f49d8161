/*
 * Holds the collider tree, trigger watch and simulation that the game shares through Current,
 * which creates them on first use. Step refreshes the tree before anything else, because the
 * trigger search reads it.
 */
namespace Velk.Engine;

/// <summary>All physical state of one running game.</summary>
internal sealed class PhysicsWorld
{
    private const int LayerCount = 32;

    private static PhysicsWorld? current;

    public static PhysicsWorld Current => current ??= new PhysicsWorld();

    public ColliderTree Colliders { get; } = new();

    public TriggerWatch Triggers { get; } = new();

    public Simulation Simulation { get; } = new();

    /// <summary>For each layer, those that it collides with.</summary>
    public LayerMask[] LayerTable { get; } = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];

    public static void Close()
    {
        current?.Simulation.Dispose();
        // The next use of Current starts with a fresh world.
        current = null;
    }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        // Other colliders are not watched here; visitors find them through the tree.
        if (collider is CapsuleController || collider.Body is not null)
            Triggers.Watch(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Triggers.Unwatch(collider);
    }

    /// <summary>
    /// One row is enough, since Physics.SetLayersCollide writes both.
    /// </summary>
    public bool CanMeet(Collider a, Collider b) => a != b && LayerTable[a.SceneObject.Layer].Contains(b.SceneObject.Layer);

    public void Step()
    {
        Colliders.Refresh();
        Simulation.Step();
        Triggers.Step();
    }
}
