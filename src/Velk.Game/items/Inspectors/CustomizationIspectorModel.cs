using Velk.Game;

namespace Customization;

/// <summary>The model in an inspector's window: a skin on a character, or any other item alone.</summary>
public sealed class CustomizationIspectorModel : FilteredItemsController
{
    private const string SkinGroup = "skin";

    private static CustomizationIspectorModel? _instance;

    /// <summary>The first one found; a scene keeps none but the open inspector's.</summary>
    public static CustomizationIspectorModel? Instance => _instance = _instance.OrNull() ?? Scenes.Find<CustomizationIspectorModel>();

    public void UpdateUI(SectionItemType resourceType, string info)
    {
        if (resourceType == SectionItemType.skin)
        {
            SelectedGroup = SkinGroup;
            GenerateWithCustomItem(SkinGroup, info);
            return;
        }

        var group = resourceType.ToString();
        foreach (var slot in myItems.Where(slot => slot.GetType() == typeof(ResourceGeneratingItem)))
            slot.groupId = group;
        GenerateFromSyncGroup(new SyncGroup([new SyncContainer(group, info)]));
    }
}
