using Utility;
using Velk.Game;

namespace Velk.Content.Menu.Inventory;

/// <summary>
/// Keeps the base weapon picked in the SWAT list picked while the list is built anew, as it is after every purchase, so
/// that its skins stay in view. Blocks are reused for other items, so each is let go first.
/// </summary>
internal sealed class KeptPick : Component
{
    public required UiSelectorBase selector;

    private string? picked;

    public void Remember()
    {
        picked = null;
        foreach (var block in selector.SelectableBlocks)
        {
            if (block is SelectItemForInitSkins { content.Active: true } entry && entry.IsAlive())
                picked = entry.thisObjectData?.tempInfo?.id;
        }

        selector.DeselectAll();
    }

    public void Restore()
    {
        var entry = selector.SelectableBlocks.OfType<SelectItemForInitSkins>()
            .FirstOrDefault(entry => entry.IsAlive() && entry.SceneObject.Active && entry.thisObjectData?.tempInfo?.id == picked);
        if (picked is not null && entry is not null)
            selector.SetSelect(entry);
    }
}
