/*
 * Selecting shows content only for an owned item and deselecting hides it, while SelectThisItem
 * separately has dataScript fill it.
 */
using Customization;
using Utility;

namespace Velk.Game;

/// <summary>A base weapon's entry, which opens the list of its owned skins while it is selected and owned.</summary>
public sealed class SelectItemForInitSkins : UiSelectableSimpleItem
{
    public SpawnChildDefaultWeapons? dataScript;
    public SceneObject? content;
    public CustomizationBlockSimple? thisObjectData;

    public override void Select()
    {
        base.Select();
        // Ownership is checked at each selection, so an item gained later opens its list the next
        // time it is selected.
        if (thisObjectData?.tempInfo is { } item && CustomizationMain.ItemExist(item.id))
            content?.Active = true;
    }

    public override void Deselect()
    {
        base.Deselect();
        content?.Active = false;
    }

    public override void ForceChoice(bool isSelect)
    {
        if (isSelect)
            Select();
        else
            Deselect();
    }

    public void SelectThisItem()
    {
        // InitializeItems destroys content's children before listing the owned skins, so repeated
        // calls do not pile up entries.
        if (thisObjectData?.tempInfo is { } item && content is not null)
            dataScript?.InitializeItems(item.id, content);
    }
}
