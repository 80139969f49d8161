using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>Something that can come out of every case whose id is among its catalogue item's sections.</summary>
public sealed class DropContainer : SectionItemBase
{
    public bool isDefault;

    /// <summary>Its weight; at 0 or less it never drops.</summary>
    public int probability = 1;
}
