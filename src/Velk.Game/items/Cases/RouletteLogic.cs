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

    public static bool DropContainerBelongToSection(DropContainer item, string sectionID) =>
        item.belongedSection?.Contains(sectionID) ?? false;
}
