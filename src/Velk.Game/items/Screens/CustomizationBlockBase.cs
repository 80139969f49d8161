/*
 * Fills the common parts of an inventory block and carries out the player's choice for it.
 * GenerateUI remembers the item in tempInfo, on which the actions rely, so they do nothing until
 * an item has been drawn. Derived blocks fill options, and ParseOption runs the entry at the
 * position that a dropdown reports.
 */
using CommonClasses.Events;
using Velk.Game;

namespace Customization;

/// <summary>One item in an inventory list, or an empty place: its picture, texts and rarity, and what can be done with it.</summary>
public class CustomizationBlockBase : SectionBlock
{
    public List<Image> rarityRenderers = [];
    public StringSceneEvent onInitialize = new();
    public BoolEventGroup ifDataIsEmpty = new();
    public List<OptionInfo> options = [];
    public SectionItem? tempInfo;

    public override void GenerateUI(object? info)
    {
        ifDataIsEmpty.Invoke(info is null);
        foreach (var image in rarityRenderers)
            image.SceneObject.Active = info is not null;
        if (info is not SectionItem item)
            return;

        base.GenerateUI(item);
        // Set before the event is raised, so that a listener which calls back into the block meets
        // the new item.
        tempInfo = item;
        onInitialize.Invoke(item.id);
        // A rarity outside the list gives the default colour instead of throwing.
        var color = TotalItemsStorage.RarityColors.ElementAtOrDefault(item.rarity);
        foreach (var image in rarityRenderers)
            image.Color = color;
    }

    public void Inspect()
    {
        if (tempInfo is { } item)
            CustomizationUI.InspectItem(item);
    }

    public void Equip()
    {
        if (tempInfo is { renderOptions.Count: > 0 } item)
            CustomizationMain.EquipItem(item);
    }

    public void Select_Pellam()
    {
        if (tempInfo is { renderOptions.Count: > 0 } item)
            CustomizationMain.SelectItem_Pellam(item);
    }

    public void ParseOption(Dropdown dropdown) => ParseOption(dropdown.Index);

    public void ParseOption(int option)
    {
        // A position outside the list, including -1, and an option without an action are both
        // ignored.
        if (options.ElementAtOrDefault(option) is { action: { } action })
            action();
    }

    /// <summary>One thing that can be done with an item.</summary>
    public sealed record OptionInfo(string displayName, Sprite? image, Action? action);
}
