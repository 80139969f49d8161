/*
 * Finds which watched colliders overlap others where at least one is a trigger, and reports
 * entering, staying and leaving. Step searches the tree once for each root object, tests every
 * visitor against what was found, and compares the pairs seen with those already inside. The
 * resulting news waits in a queue until Deliver tells both sides.
 */
namespace Velk.Engine;

/// <summary>Keeps track of what is in which trigger, and tells the components on both objects.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Collider> visitors = [];
    private readonly Dictionary<SceneObject, Bounds> spaces = [];
    private readonly Dictionary<SceneObject, List<Collider>> nearFigures = [];
    private readonly Stack<List<Collider>> spareLists = [];
    private readonly List<Pair> inside = [];
    /// <summary>
    /// Holds the same pairs as the list, for quick lookup; change both together.
    /// </summary>
    private readonly HashSet<Pair> insideSet = [];
    private readonly HashSet<Pair> seen = [];
    private readonly Queue<(TriggerChange Change, Pair Pair)> news = [];

    /// <summary>From now on this collider looks for triggers, or as a trigger for any collider, at each physics step.</summary>
    public void Watch(Collider visitor)
    {
        if (!visitors.Contains(visitor))
            visitors.Add(visitor);
    }

    /// <summary>
    /// Pairs already inside stay there until a Step no longer sees them and reports the exit.
    /// </summary>
    public void Unwatch(Collider visitor) => visitors.Remove(visitor);

    /// <summary>Notes that two colliders touch. If that is new, they hear of it at the next <see cref="Deliver"/>.</summary>
    public void NoteTouch(Collider a, Collider b)
    {
        var pair = new Pair(a, b);
        // A pair already inside gets no second Entered, whether it was noted by a step or between
        // steps.
        if (!insideSet.Add(pair))
            return;

        inside.Add(pair);
        news.Enqueue((TriggerChange.Entered, pair));
    }

    public void Step()
    {
        seen.Clear();
        FindNearFigures();
        foreach (var visitor in visitors)
            LookAround(visitor);
        ForgetNearFigures();
        // A pair that entered during this step is already in the list, so it hears Entered and
        // then Stayed.
        foreach (var pair in inside)
            news.Enqueue((seen.Contains(pair) ? TriggerChange.Stayed : TriggerChange.Exited, pair));

        // Backwards, so that a removal does not shift the pairs still to be checked.
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            if (seen.Contains(inside[i]))
                continue;

            insideSet.Remove(inside[i]);
            inside.RemoveAt(i);
        }

        // Last, because components that hear the news may add or remove colliders, which would
        // break the loops above.
        Deliver();
    }

    public void Deliver()
    {
        while (news.TryDequeue(out var item))
        {
            Tell(item.Pair.First, item.Change, item.Pair.Second);
            Tell(item.Pair.Second, item.Change, item.Pair.First);
        }
    }

    private static void Tell(Collider own, TriggerChange change, Collider other)
    {
        var components = own.SceneObject.Components;
        // Count and life are checked afresh each time, as a call may change either.
        for (var i = 0; i < components.Count && other.IsAlive(); i++)
        {
            if (components[i].IsRunning)
                components[i].CallTrigger(change, other);
        }
    }

    /// <summary>The parts of one figure lie close, so that one search serves them all.</summary>
    private void FindNearFigures()
    {
        foreach (var visitor in visitors)
        {
            var figure = visitor.SceneObject.Root;
            var space = spaces.TryGetValue(figure, out var known) ? known.Including(visitor.Bounds) : visitor.Bounds;
            spaces[figure] = space;
        }

        foreach (var (figure, space) in spaces)
        {
            // Lists go back to the stack after each step, which saves allocating new ones.
            var found = spareLists.TryPop(out var spare) ? spare : [];
            PhysicsWorld.Current.Colliders.Find(space, found);
            nearFigures[figure] = found;
        }

        spaces.Clear();
    }

    private void ForgetNearFigures()
    {
        foreach (var found in nearFigures.Values)
        {
            found.Clear();
            spareLists.Push(found);
        }

        nearFigures.Clear();
    }

    private void LookAround(Collider visitor)
    {
        var world = PhysicsWorld.Current;
        foreach (var other in nearFigures[visitor.SceneObject.Root])
        {
            if (!(visitor.IsTrigger || other.IsTrigger) || !world.CanMeet(visitor, other) || AreOneThing(visitor, other))
                continue;

            // Two visitors can find each other; the second find fails at seen.Add and is dropped.
            if (visitor.Shape.Overlaps(other.Shape) && seen.Add(new Pair(visitor, other)))
                NoteTouch(visitor, other);
        }
    }

    /// <summary>
    /// Two colliders without a body are one thing only when they share an object; a missing body
    /// never matches.
    /// </summary>
    private static bool AreOneThing(Collider a, Collider b) =>
        a.SceneObject == b.SceneObject || (a.Body is { } body && body == b.Body);

    /// <summary>Two colliders, the same whichever is named first.</summary>
    private readonly record struct Pair
    {
        /// <summary>
        /// Ordered by id, so ids 7 and 3 make the same pair as 3 and 7, and equality and hashing
        /// agree.
        /// </summary>
        public Pair(Collider a, Collider b) => (First, Second) = a.InstanceId < b.InstanceId ? (a, b) : (b, a);

        public Collider First { get; }

        public Collider Second { get; }
    }
}
