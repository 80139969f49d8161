namespace Customization;

/// <summary>A generator that narrows its slots' choices by one of several named sets of rules.</summary>
public class FilteredItemsController : SelectedItemsController
{
    public bool checkBelongedSections;
    public List<FilterGroup> filterGroups = [];

    /// <summary>The key of the rules in force.</summary>
    public string SelectedGroup { get; set; } = "";

    public override List<string> FilterItems(List<string> items, string group)
    {
        var rules = filterGroups.FindAll(rule => rule.key == SelectedGroup);
        if (rules.Find(rule => rule.group == group) is { } ownRule)
            return items.FindAll(ownRule.items.Contains);
        if (!checkBelongedSections || rules is not [var first, ..])
            return items;

        return items.FindAll(id => TotalItemsStorage.GetItem(id)?.belongedSection.Contains(first.checkSection) ?? false);
    }

    /// <summary>Under a key: the ids that one group may show, and the section that the other groups' items must be in.</summary>
    public sealed record FilterGroup(string key, string checkSection, string group, List<string> items);
}
