using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Velk.Engine;

/// <summary>
/// The open cells of a search, lowest estimate first, in a heap of four branches a node. It is the engine's own code rather than
/// a library's generic collection, so that it runs optimised from a match's first search instead of long after, once the runtime
/// has recompiled that collection for these types. Equal estimates come out in the order that the library's queue gives them.
/// </summary>
internal sealed class CellQueue
{
    private const int Branches = 4;

    private (WalkableCell Cell, float Estimate)[] nodes = new (WalkableCell, float)[256];
    private int count;

    public void Clear()
    {
        Array.Clear(nodes, 0, count);
        count = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Enqueue(WalkableCell cell, float estimate)
    {
        if (count == nodes.Length)
            Array.Resize(ref nodes, nodes.Length * 2);

        var index = count++;
        while (index > 0)
        {
            var parent = (index - 1) / Branches;
            if (!(estimate < nodes[parent].Estimate))
                break;

            nodes[index] = nodes[parent];
            index = parent;
        }

        nodes[index] = (cell, estimate);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDequeue([NotNullWhen(true)] out WalkableCell? cell)
    {
        if (count == 0)
        {
            cell = null;
            return false;
        }

        cell = nodes[0].Cell;
        var last = nodes[--count];
        nodes[count] = default;
        if (count > 0)
            SiftDown(last);

        return true;
    }

    /// <summary>Puts the node at the root, and moves it down past every child with a lower estimate.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SiftDown((WalkableCell Cell, float Estimate) node)
    {
        var index = 0;
        for (var first = 1; first < count; first = index * Branches + 1)
        {
            var least = first;
            var end = Math.Min(first + Branches, count);
            for (var child = first + 1; child < end; child++)
            {
                if (nodes[child].Estimate < nodes[least].Estimate)
                    least = child;
            }

            if (node.Estimate <= nodes[least].Estimate)
                break;

            nodes[index] = nodes[least];
            index = least;
        }

        nodes[index] = node;
    }
}
