using Customization;
using Utility;
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>The case panel: it grants what the strip stopped on, and closes itself after a duplicate, which pays instead.</summary>
public sealed class TNRouleteUI : RouletteSpinner
{
    public bool isDublicate;

    public void Close() => SceneObject.Destroy();

    /// <summary>Esc closes the panel as its close button does, and like that button, not while the strip runs.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.WasPressed(Key.Escape) && ESystem is not { Active: true })
            Close();
    }

    public override void TakeItem(DropContainer item)
    {
        MainVelkManager.ParseAction(item, SavePriority.NotImportant);
        base.TakeItem(item);
    }

    public override void SetDrop(DropContainer drop)
    {
        isDublicate = CustomizationMain.ItemExist(drop.id);
        TakeItem(drop);
        if (isDublicate)
            Close();
        else if (drop.BaseItem is { } item)
            TNMarketplaceUI.ShowRewardPopUp(item, null, null, null);
    }
}
