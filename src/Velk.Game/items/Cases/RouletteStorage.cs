/*
 * Supplies the drops that RouletteLogic filters by case; Items asks RequireStorage on each read,
 * and Sort reorders the list in place.
 */
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>The table of all drops.</summary>
public sealed class RouletteStorage : SortedScriptable
{
    public const string Path = "RouletteStorage";

    public List<DropContainer> dropItems = [];

    public static List<DropContainer> Items => RequireStorage<RouletteStorage>(Path).dropItems;

    public override void Sort() => dropItems.Sort(new ItemComparer());
}
