using Customization;
using MenuUi;
using Utility;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu.Inventory;

/// <summary>A zombie or one of its skins on a row of the zombie loadout: its picture, its name, and a lock or a mark.</summary>
internal static class ZombieCard
{
    public const float Width = 272f;

    private const float Height = 72f;

    /// <summary>The parts that every card of a list shares: the showcase and, for zombies, the skin tab they switch.</summary>
    public sealed record Wiring(
        InventoryZombieController Showcase, Label ShownName, Label SoftCost, Label HardCost, SectionFilterBlock? SkinTab,
        CustomizationSectionManager? SkinList);

    public static SceneObject AddTemplateTo(SceneObject container, Wiring wiring)
    {
        var card = container.AddCard("Zombie card").Sized(Width, Height).Hidden();
        var face = card.Require<Image>();
        var row = card.AddRow("Face", 12f, Anchor.Left, new Edges(8f, 8f, 12f, 8f)).Filling();
        var frame = row.AddShape("Frame", Theme.Panel, Theme.Radius - 4f).Sized(Height - 16f).SceneObject;
        var image = frame.AddPicture("Image").Filling(new Edges(4f));
        image.Fit = ImageFit.Inside;
        var words = row.AddColumn("Words", 2f, Anchor.TopLeft).Growing();
        var name = words.AddHeading("", 22f).Named("Zombie name");
        var rarity = words.AddShape("Rarity", Theme.Muted, 2f).Sized(40f, 4f);
        var locked = row.AddIcon(Icon.Lock, 18f, Theme.Muted).Named("Locked");
        var equipped = row.AddShape("Equipped", Theme.Good, 999f).SceneObject.Sized(26f).Hidden();
        equipped.AddIcon(Icon.Check, 16f, Theme.Ground).Inside(Anchor.Center, 0f);

        var block = card.Add(new CustomizationBlockSimple { iconPanel = frame, icon = image, headerField = name, rarityRenderers = [rarity] });
        block.ifExist.Wire(locked.SceneObject, static (icon, owned) => icon.Active = !owned);
        block.ifSelected.Wire(equipped, static (mark, on) => mark.Active = on);
        var zombie = card.Add(new InventoryZombieBlock
        {
            CustomHeader = name,
            BuySoftCost = wiring.SoftCost,
            BuyHardCost = wiring.HardCost,
            EquipButton = wiring.Showcase.EquipBtn,
            CustomBlock = block,
            SkinSectionFilter = wiring.SkinTab,
            ZombieController = wiring.Showcase,
        });

        // A list of one zombie's skins names only the skins.
        if (wiring.SkinTab is null)
            block.onInitialize.Wire(zombie, static (z, _) => z.InitHeader());

        var selector = container.GetAbove<UiSelectorBase>();
        var choice = card.Add(new UiSelectableSimpleItem
        {
            BaseSelector = selector,
            CustomImage = [new() { TargetImage = face, SelectedImageColor = Theme.Control, DeselectedImageColor = Theme.Raised }],
        });
        card.AsButton().Clicked.Wire((zombie, choice, wiring), static parts => Show(parts.zombie, parts.choice, parts.wiring));
        return card;
    }

    /// <summary>Shows the card's zombie in the showcase, with the buttons that it allows, and for a zombie lists its skins.</summary>
    public static void Show(InventoryZombieBlock zombie, UiSelectableSimpleItem? choice, Wiring wiring)
    {
        if (zombie.CustomBlock?.tempInfo is not { } item)
            return;

        choice?.BaseSelector?.SetSelect(choice);
        var showcase = wiring.Showcase;
        showcase.HideBuyButtons();
        zombie.EquipButtonEnabled(CustomizationMain.ItemExist(item.id));
        zombie.UpdateZombieModel();
        showcase.GenerateCahsedSkin();
        if (!CustomizationMain.ItemExist(item.id))
            showcase.TryShowBuyButtons();
        wiring.ShownName.Text = item.displayName.ToUpperInvariant();

        if (wiring.SkinTab is null || wiring.SkinList is not { } skins)
            return;

        zombie.UpdateSkins();
        skins.CleanCashedData();
        skins.SelectFilter(wiring.SkinTab);
    }
}
