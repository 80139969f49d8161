using Utility;

namespace Velk.Content.Widgets;

/// <summary>A strip of tabs, one of which is selected: at first the first.</summary>
public static class Tabs
{
    public static UiSelectorBase AddTabs(this SceneObject parent, string name = "Tabs") =>
        parent.AddTabStrip(name).Add(new UiSelectorBase { SelectFirstElement = true });

    /// <summary>The bare strip, for tabs that something else selects, such as a list's section filters.</summary>
    public static SceneObject AddTabStrip(this SceneObject parent, string name = "Tabs", float spacing = 4f)
    {
        var strip = parent.AddShape(name, Theme.Ground.WithAlpha(0.7f)).SceneObject.Tall(Theme.ControlHeight);
        return strip.AsRow(spacing, Anchor.Left, 4f).Stretching();
    }

    /// <summary>Its page, when it has one, is shown while it is selected; for anything else wire <c>OnItemSelect</c>.</summary>
    public static UiSelectableSimpleItem AddTab(this UiSelectorBase tabs, string text, SceneObject? page = null)
    {
        var face = tabs.SceneObject.AddShape(text, Color.Clear, Theme.Radius - 3f);
        face.SceneObject.AsRow(0f, Anchor.Center, Edges.Symmetric(20f, 0f));
        var label = face.SceneObject.AddHeading(text, 20f).Colored(Theme.Muted);
        var tab = face.SceneObject.Add(new UiSelectableSimpleItem
        {
            BaseSelector = tabs,
            InteractableItems = page is null ? [] : [page.Hidden()],
            CustomText = [new() { TargetText = label, SelectedTextColor = Theme.Ground, DeselectedTextColor = Theme.Muted }],
            CustomImage = [new() { TargetImage = face, SelectedImageColor = Theme.Action, DeselectedImageColor = Color.Clear }],
        });
        face.SceneObject.AsButton().Clicked.Wire(tab, static t => t.BaseSelector!.SetSelect(t));

        // A selector picks its first tab whenever that is enabled, and must then drop the one that was chosen before.
        tab.OnItemSelect.Wire(tab, DeselectOthers);
        return tab;
    }

    private static void DeselectOthers(UiSelectableSimpleItem tab)
    {
        foreach (var other in tab.BaseSelector!.SelectableBlocks.OfType<UiSelectableSimpleItem>().Where(other => other != tab))
            other.SetSelectedItemsValue(false);
    }
}
