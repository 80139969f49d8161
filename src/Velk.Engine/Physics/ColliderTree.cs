using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velk.Engine;

/// <summary>
/// Finds the running colliders near a place or a ray. Answers come in the order in which the colliders were made.
/// </summary>
internal sealed class ColliderTree
{
    // A collider that has moved gets this much space, so that it need not be filed anew at every step.
    private const float SlackMetres = 1f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Leaf> moved = [];
    private readonly List<IDynamicTreeProxy> leaves = [];

    public void Add(Collider collider)
    {
        collider.Leaf = new Leaf(collider, moved);
        collider.Leaf.MarkMoved();
    }

    public void Remove(Collider collider)
    {
        if (collider.Leaf is { Space: not null } filed)
            tree.RemoveProxy(filed);

        collider.Leaf = null;
    }

    public void Find(Bounds bounds, List<Collider> found)
    {
        Refresh();
        tree.Query(leaves, new JBoundingBox(bounds.Min, bounds.Max));
        TakeLeaves(found);
    }

    public void Find(Ray ray, List<Collider> found)
    {
        Refresh();
        tree.Query(leaves, (JVector)ray.Origin, (JVector)ray.Direction);
        TakeLeaves(found);
    }

    /// <summary>Files the colliders that have come or moved.</summary>
    public void Refresh()
    {
        foreach (var leaf in moved)
        {
            leaf.IsMoved = false;
            if (leaf.Collider.Leaf == leaf)
                File(leaf, leaf.Collider.Bounds);
        }

        moved.Clear();
    }

    private void File(Leaf leaf, Bounds bounds)
    {
        if (!bounds.Size.IsFinite())
            return;

        if (leaf.Space is not { } space)
        {
            leaf.Space = bounds;
            tree.AddProxy(leaf, false);
        }
        else if (space.Including(bounds) != space)
        {
            leaf.Space = bounds.Grown(SlackMetres);
            tree.Update(leaf);
        }
    }

    private void TakeLeaves(List<Collider> found)
    {
        found.Clear();
        foreach (var leaf in leaves)
            found.Add(((Leaf)leaf).Collider);

        leaves.Clear();
        found.Sort(static (a, b) => a.InstanceId.CompareTo(b.InstanceId));
    }

    /// <summary>A collider's entry in the tree.</summary>
    internal sealed class Leaf(Collider collider, List<Leaf> moved) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        /// <summary>The bounds that it is filed under; null until it is.</summary>
        public Bounds? Space { get; set; }

        public bool IsMoved { get; set; }

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox => new(Space.GetValueOrDefault().Min, Space.GetValueOrDefault().Max);

        public void MarkMoved()
        {
            if (!IsMoved)
                moved.Add(this);

            IsMoved = true;
        }
    }
}
