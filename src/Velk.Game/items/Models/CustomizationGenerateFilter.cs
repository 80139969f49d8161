namespace Customization;

/// <summary>Keeps the items that belong to any of some sections or, when strict, to all of them.</summary>
public sealed class CustomizationGenerateFilter : Component
{
    public bool strictCheck;
    public List<string> belongedSections = [];

    public List<string> FilterItems(List<string> items, string? group) =>
        items.FindAll(id => TotalItemsStorage.GetItem(id)?.CheckBelongedSections(belongedSections, strictCheck) ?? false);
}
