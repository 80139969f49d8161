using Marketplace;
using RankAndExperience;
using Utility;
using Velk.Game;

namespace UI.Messages;

/// <summary>One reward as a list shows it. It is no catalogue entry, and grants nothing.</summary>
public sealed class RewardContainer : SectionItem
{
    public const string Section = "all";

    public RewardContainer() => belongedSection = [Section];

    public RewardContainer(SectionItem item, int ammount) : this()
    {
        var isCoins = item.id.Contains(nameof(CostType.soft));
        id = item.id;
        iconGenerateType = item.iconGenerateType;
        iconType = item.iconType;
        iconName = isCoins ? CoinPile(ammount) : item.iconName;
        displayName = isCoins || ammount > 1 ? $"{Math.Max(1, ammount)} {item.displayName}" : item.displayName;
    }

    /// <summary>The cell of an experience total, with the icon of the rank that it reaches.</summary>
    public static RewardContainer ForExperience(int total) => new()
    {
        id = "exp",
        iconGenerateType = IconGenerateType.fromAtlas,
        iconType = IconType.Ranks,
        iconName = $"rangs_{RankSystemMain.CalculateRank(total)}",
        displayName = $"{total}",
    };

    private static string CoinPile(int coins) => coins switch
    {
        < 100 => "b_coins_medium",
        < 200 => "b_coins_big",
        < 300 => "b_coins_huge",
        _ => "b_coins_max",
    };
}
