using Velk.Game;

namespace MapsSystem;

/// <summary>
/// One map of the catalogue. Its id also names its scene, its board, its catalogue item and its inventory entry.
/// </summary>
public sealed class MapInfo : SectionItemBase
{
    public List<RewardInfo> FinishReward = [];

    /// <summary>The price of unlocking it early, in soft currency. With 0 it is never closed.</summary>
    public int OpenCost;
}
