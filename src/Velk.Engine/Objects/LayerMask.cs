namespace Velk.Engine;

/// <summary>A set of the 32 layers that scene objects stand on. The default is empty.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>The layer that rays skip unless their mask names it.</summary>
    public const int IgnoreRaysLayer = 2;

    public static LayerMask All => new(~0);

    public static LayerMask RayDefault => All.Without(IgnoreRaysLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
