using Customization;
using Utility;

namespace Velk.Game;

/// <summary>Fills a base weapon's entry with the skins of it that the player owns.</summary>
public sealed class SpawnChildDefaultWeapons : Component
{
    /// <summary>One variant's entry: an item block, a selectable entry and a button.</summary>
    public SceneObject? template;
    public SceneObject? content;

    /// <summary>Lists the owned skins whose "Parent" is the base weapon, in catalogue order.</summary>
    public void InitializeItems(string id, SceneObject target)
    {
        var variants = new List<SectionItem>();
        foreach (var item in TotalItemsStorage.AllItemsList)
        {
            if (item.id == id || !CustomizationMain.ItemExist(item.id))
                continue;

            foreach (var option in item.extraOptions)
            {
                if (option.OptionName == ExtraOption.Parent && option.Value == id)
                    variants.Add(item);
            }
        }

        for (var i = target.Children.Count - 1; i >= 0; i--)
            target.Children[i].Destroy();
        SpawnItems(variants, target);
    }

    public void SpawnItems(List<SectionItem> items, SceneObject target)
    {
        ClearChildItems(target);
        if (template is null)
            return;

        var selector = target.GetAbove<UiSelectorBase>();
        var grid = target.Get<GridLayoutProSuper>();
        foreach (var item in items)
        {
            var entry = template.Instantiate(target);
            if (grid is not null)
                grid.listOfChilds.Add(entry.Ui);
            entry.Get<CustomizationBlockSimple>()?.GenerateUI(TotalItemsStorage.GetItem(item.id));
            if (entry.Get<UiSelectableSimpleItem>() is { } selectable)
            {
                selectable.BaseSelector = selector;
                entry.Get<Button>()?.Clicked.Wire(selectable, static s => SelectAbove(s));
            }

            entry.Active = true;
        }

        // Turned off and on again to lay out anew; a hidden list stays hidden, for its entry shows it only when owned.
        if (target.Active)
        {
            target.Active = false;
            target.Active = true;
        }

        grid?.Refresh();
    }

    public void ClearChildItems(SceneObject target)
    {
        target.GetAbove<UiSelectorBase>()?.ClearElements();
        target.Get<GridLayoutProSuper>()?.listOfChilds.Clear();
    }

    private static void SelectAbove(UiSelectableSimpleItem entry)
    {
        if (entry.SceneObject.Parent?.Parent?.GetAbove<UiSelectorBase>() is { } selector)
            selector.SetSelect(entry);
    }
}
