using Customization;
using Velk.Content.Characters;
using Velk.Content.Items;
using Velk.Content.Menu.Inventory;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>
/// The screen of what the player owns: a tab for each kind of item, the cards of those owned, and the player's character in
/// what is equipped, turning beside them.
/// </summary>
internal static class InventorySection
{
    private const float PreviewWidth = 340f;

    /// <summary>The kinds of item that have a tab, in the order of the tabs.</summary>
    private static readonly SectionItemType[] Kinds =
    [
        SectionItemType.skin, SectionItemType.rifle, SectionItemType.pistol, SectionItemType.knife, SectionItemType.gloves,
        SectionItemType.armor, SectionItemType.grenade, SectionItemType.kit, SectionItemType.lootbox,
    ];

    public static ScreenFrame AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen("Inventory", "Inventory");
        menu.Home.Inventory.Opens("Inventory");
        NewItemBadge.AddToCorner(menu.Home.Inventory.SceneObject, NewItemBadge.Inventory);

        var body = screen.Body.AsRow(3 * Theme.Gap).Stretching();
        var lists = body.AddColumn("Lists", 2 * Theme.Gap).Stretching().Growing();
        var strip = lists.AddTabStrip("Sections", spacing: 2f);
        var grid = lists.AddScrollGrid("Items", InventoryCard.Width, InventoryCard.Height, "Nothing of this kind yet").Growing();
        var container = grid.Content.SceneObject;

        var list = screen.Root.Add(new CustomizationSectionManager
        {
            content = container.Transform,
            blockTemplate = InventoryCard.AddTemplateTo(container),
            generateType = SectionFilterManager.GenerateType.hideSections,
            showType = CustomizationSectionManager.ShowType.OnlyAvailable,
            EmtyAmmount = 0,
            updateOnStart = false,
        });
        SectionTabs.AddKindsTo(strip, list, Kinds);

        var side = body.AddColumn("Side", 2 * Theme.Gap).Wide(PreviewWidth).Stretching();
        var character = AddPreview(side, menu.Scene);
        TeamChoice.AddCardTo(side, menu, screen.Body);

        // Lists are kept per tab, so whatever changes what is owned or worn builds the shown tab anew.
        screen.Shown.Wire(list, SectionTabs.Rebuild);
        menu.Hub.onRefresh.Wire(list, SectionTabs.Rebuild);
        screen.Shown.Wire(character, Dress);
        menu.Hub.onRefresh.Wire(character, Dress);
        screen.Left.Wire(static () => CustomizationInitializator.Instance?.Refresh());
        return screen;
    }

    private static void Dress(SelectedItemsController character)
    {
        character.Filter!.belongedSections = [Sides.Chosen];
        character.GenerateSimple();
    }

    /// <summary>The player's character, which turns by itself and by a drag.</summary>
    private static SelectedItemsController AddPreview(SceneObject body, Scene scene)
    {
        var panel = body.AddPanel("Character").Growing();
        panel.Require<Image>().BlocksPointer = true;
        SelectedItemsController? character = null;
        var view = TurningView.AddTo(panel, scene, (turntable, centre) =>
        {
            var figure = new Figure();
            centre.AddChild(figure.Root);
            character = new Outfit(turntable, figure).Generator;
        });
        // Between the kits' button and the hint, so that neither covers the character.
        view.SceneObject.Parent!.Filling(new Edges(8f, 14f + Theme.ControlHeight, 8f, 36f));
        var kits = panel.AddButton("FIELD KITS", ButtonKind.Plain, Icon.Armor);
        kits.Clicked.Wire(static () => FieldKits.Open());
        kits.SceneObject.At(Anchor.Top, 0f, -14f);
        TurningView.AddHint(panel);
        return character!;
    }
}
