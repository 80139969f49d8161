using Velk.Game;

namespace Customization;

/// <summary>
/// An inventory list: of a tab's sections (joined by ";"), every item, the owned ones or the equipped ones, timed items first,
/// padded with empty places so that the grid looks full. Each tab's list is kept until <see cref="CleanCashedData"/>.
/// </summary>
public sealed class CustomizationSectionManager : SectionFilterManager
{
    public ShowType showType;
    public bool showDuplicates;

    /// <summary>The number of places a list is padded to.</summary>
    public int EmtyAmmount = 16;
    public CustomizationGenerateFilter? Filter;

    /// <summary>At most this many more than <see cref="EmtyAmmount"/> are padded up to a whole row.</summary>
    private const int RowOverflow = 3;

    [NotCopied]
    public readonly Dictionary<string, List<object?>> CashedData = [];

    public enum ShowType
    {
        All,
        OnlyAvailable,
        OnlySelected,
    }

    public override List<object?> GetSectionItems(string sectionID)
    {
        if (CashedData.TryGetValue(sectionID, out var cached))
            return cached;

        var sections = sectionID.Split(';');
        if (showType == ShowType.All)
        {
            var all = sections
                .SelectMany(section => TotalItemsStorage.GetFilteredItems(item => item.belongedSection.Contains(section)))
                .Where(item => item.RequiredItemsCheck)
                .Cast<object?>()
                .ToList();
            return CashedData[sectionID] = all;
        }

        var ids = sections.SelectMany(section => showType == ShowType.OnlyAvailable
            ? CustomizationMain.GetItems(section, showDuplicates)
            : CustomizationMain.GetSelectedItems(section, showDuplicates)).ToList();
        if (Filter is not null)
            ids = Filter.FilterItems(ids, sectionID);

        var items = ids
            .Select(id => TotalItemsStorage.GetItem(id, true, true))
            .OfType<SectionItem>()
            .Where(item => item.RequiredItemsCheck)
            .OrderBy(item => item.TemporaryItem ? 0 : 1)
            .Cast<object?>()
            .ToList();
        CashedData[sectionID] = items;
        return CalculateWithEmty(items);
    }

    /// <summary>Pads a list to <see cref="EmtyAmmount"/> places, or a slightly longer one to that plus a row.</summary>
    public List<object?> CalculateWithEmty(List<object?> start)
    {
        if (EmtyAmmount <= 0)
            return start;

        var missing = EmtyAmmount - start.Count;
        if (missing < 0)
            missing += RowOverflow;
        for (var i = 0; i < missing; i++)
            start.Add(null);
        return start;
    }

    public override void UpdateSelection() => MarkEquipped();

    public override void CleanCashedData()
    {
        base.CleanCashedData();
        CashedData.Clear();
    }

    protected override void OnEnabled() => OnStarted();
}
