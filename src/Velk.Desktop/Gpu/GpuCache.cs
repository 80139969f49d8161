/*
 * Makes a value at a key's first lookup, and disposes it at a sweep that finds no lookup since the
 * sweep before.
 */
namespace Velk.Desktop;

/// <summary>Keeps the GPU's copy of each asset for as long as frames keep asking for it.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Dictionary<TKey, TValue> copies = [];
    private readonly HashSet<TKey> used = [];
    private int frames;

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            if (!copies.TryGetValue(key, out var copy))
                copies[key] = copy = make(key);

            return copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Clear()
    {
        // Forgetting the uses first makes the sweep dispose every copy.
        used.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (key, copy) in copies)
        {
            // A key last asked for in frame 10 survives the sweep at 1800 and goes at 3600.
            // Dictionary allows Remove while it is enumerated.
            if (!used.Contains(key) && copies.Remove(key))
                copy.Dispose();
        }

        used.Clear();
    }
}
