using Velk.Game;

namespace RankAndExperience;

/// <summary>One row of the rank table.</summary>
public sealed class Rank : BaseItem
{
    /// <summary>The experience at which the rank begins.</summary>
    public int border;
}
