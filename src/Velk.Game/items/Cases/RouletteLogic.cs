using Utility.Extensions;

namespace Marketplace.Roulette;

/// <summary>Knows what each case can drop.</summary>
public static class RouletteLogic
{
    private static readonly Dictionary<string, List<DropContainer>> sectionDropItems = [];

    /// <summary>A case's drops: all of them, or with <paramref name="maxCount"/> above 0, up to that many at random.</summary>
    public static List<DropContainer> GetSectionDropItemsList(string sectionID, int maxCount)
    {
        if (!sectionDropItems.TryGetValue(sectionID, out var drops))
        {
            drops = RouletteStorage.Items.FindAll(drop => DropContainerBelongToSection(drop, sectionID));
            sectionDropItems[sectionID] = drops;
        }

        if (maxCount <= 0)
            return drops;

        drops.Shuffle();
        return [.. drops.Take(maxCount)];
    }

    /// <summary>The drop of one block of the strip: the one it has, or a pick by weight among the case's drops.</summary>
    public static DropContainer? CountDrop(string blockId, DropContainer? previousItem)
    {
        if (previousItem is not null)
            return previousItem;

        var drops = GetSectionDropItemsList(blockId, -1);
        var weights = new List<int>();
        for (var i = 0; i < drops.Count; i++)
            weights.AddRange(Enumerable.Repeat(i, Math.Max(0, drops[i].probability)));
        return weights.Count == 0 ? null : drops[weights[Rng.Range(0, weights.Count)]];
    }

    public static bool DropContainerBelongToSection(DropContainer item, string sectionID) =>
        item.belongedSection?.Contains(sectionID) ?? false;
}
