namespace Customization;

/// <summary>A generator that gives its slots what another generator has left in the shared cache.</summary>
public class CustomStorageLoader : SelectedItemsController
{
    public string genID = "";
    public LoadType loadType;

    /// <summary>Which of the slots are loaded.</summary>
    public enum LoadType
    {
        All,
        OnlyActiveInHierarchyItems,
        OnlySelfActiveItems,
    }

    public virtual void Initialize(string generatorID)
    {
        genID = generatorID;
        Initialize();
    }

    public void Initialize()
    {
        foreach (var slot in myItems.Where(IsLoaded))
        {
            if (CustomItemStorage.GetValue(genID, slot.groupId) is { } stored)
                slot.UpdateItem(genID, stored.info, stored.isInicializator);
        }
    }

    private bool IsLoaded(CustomizableItem slot) => loadType switch
    {
        LoadType.OnlyActiveInHierarchyItems => slot.SceneObject.ActiveInScene,
        LoadType.OnlySelfActiveItems => slot.SceneObject.Active,
        _ => true,
    };
}
