using Customization;
using MenuUi;
using Utility;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu.Inventory;

/// <summary>
/// The entries of the SWAT list: a base weapon on a row, with the price of one not yet had, and under it, while it is
/// picked, square cards of its skins that the player owns.
/// </summary>
internal static class SwatEntry
{
    public const float Width = 392f;

    private const float RowHeight = 76f;
    private const float PictureWidth = 112f;
    private const float VariantMinimumPercent = 5.2f;

    /// <summary>The template of a base item's entry, for the list of one kind.</summary>
    public static SceneObject AddTemplateTo(SceneObject container, InventorySwatController showcase, SpawnChildDefaultWeapons spawner)
    {
        // The grid keeps its gap to the row itself, so that an entry without skins to show stays as tall as the row.
        var entry = container.AddColumn("Weapon entry", 0f).Wide(Width).Hidden();
        var row = entry.AddCard("Row").Tall(RowHeight);
        var outline = row.AddShape("Picked", Color.Clear).Filling();
        (outline.BorderColor, outline.BorderWidth) = (Theme.Action, 2f);
        outline.SceneObject.Hidden();
        var block = AddItemFace(row, showcase);

        // The skins' cards choose among themselves, in a selector of the entry's own.
        entry.Add<UiSelectorBase>();
        var variants = entry.AddUi("Skin grid").Wide(Width).Hidden();
        variants.Add(new GridLayoutProSuper
        {
            autoSizeChildrens = true,
            childMinSizeInPercentsX = VariantMinimumPercent,
            spacingLeftX = 0,
            spacingRightX = 0,
            spacingTopY = (int)Theme.Gap,
            spacingBottomY = 0,
            spacingBetweenX = (int)Theme.Gap,
            spacingBetweenY = (int)Theme.Gap,
        });

        var choice = entry.Add(new SelectItemForInitSkins
        {
            dataScript = spawner,
            content = variants,
            thisObjectData = block,
            InteractableItems = [outline.SceneObject],
        });
        choice.OnItemSelect.Wire(choice, static c => c.SelectThisItem());
        var preview = entry.Require<InventorySwatItemPreviewSelector>();
        row.AsButton().Clicked.Wire((choice, preview), static parts =>
        {
            parts.choice.BaseSelector?.SetSelect(parts.choice);
            parts.preview.UpdateInfo();
        });
        return entry;
    }

    /// <summary>The template of one owned skin's card, which the spawner copies into a picked entry.</summary>
    public static SceneObject AddVariantTemplateTo(SceneObject parent, InventorySwatController showcase)
    {
        var card = parent.AddCard("Skin card").Sized(96f).At(Anchor.TopLeft).Hidden();
        var picture = card.AddUi("Picture").Filling(new Edges(6f, 6f, 6f, 26f));
        var image = picture.AddPicture("Image").Filling();
        image.Fit = ImageFit.Inside;
        var name = card.AddText("", Theme.SmallestSize).Named("Skin name").Docked(Anchor.Bottom, 22f, new Edges(6f, 0f, 6f, 4f));
        (name.MinFontSize, name.Alignment) = (10f, Anchor.Center);
        var rarity = card.AddShape("Rarity", Theme.Muted, 2f).Docked(Anchor.Bottom, 3f, new Edges(10f, 0f, 10f, 2f));
        var equipped = AddEquippedMark(card);
        var outline = card.AddShape("Picked", Color.Clear).Filling();
        (outline.BorderColor, outline.BorderWidth) = (Theme.Action, 2f);
        outline.SceneObject.Hidden();

        var block = card.Add(new CustomizationBlockSimpleForSwat { iconPanel = picture, icon = image, rarityRenderers = [rarity] });
        block.ifSelected.Wire(equipped, static (mark, on) => mark.Active = on);
        block.onInitialize.Wire(name, static (label, id) => label.Text = SkinName(id));

        // The spawner only fills a card, so the card marks itself when it is worn.
        block.onInitialize.Wire(block, static (b, _) => b.Refresh(null));
        card.Add(new UiSelectableSimpleItem { InteractableItems = [outline.SceneObject] });
        var preview = card.Add(new InventorySwatItemPreviewSelector { InvItemController = showcase, CustomBlock = block, Header = name });
        card.AsButton().Clicked.Wire(preview, static p => p.UpdateInfo());
        return card;
    }

    /// <summary>The part of a display name after the model's: "Kestrel Neon" is the skin "NEON".</summary>
    private static string SkinName(string id) =>
        TotalItemsStorage.GetItem(id, checkForTemp: true)?.displayName.Split(' ', 2) is [_, var skin] ? skin.ToUpperInvariant() : "";

    private static CustomizationBlockSimpleForSwat AddItemFace(SceneObject row, InventorySwatController showcase)
    {
        var face = row.AddRow("Face", 12f, Anchor.Left, new Edges(8f, 8f, 14f, 8f)).Filling();
        var frame = face.AddShape("Frame", Theme.Panel, Theme.Radius - 4f).Sized(PictureWidth, RowHeight - 16f).SceneObject;
        frame.Add<UiClip>();
        var picture = frame.AddUi("Picture").Filling(new Edges(6f));
        var image = picture.AddPicture("Image").Filling();
        image.Fit = ImageFit.Inside;

        var words = face.AddColumn("Words", 2f, Anchor.TopLeft).Growing();
        var name = words.AddHeading("", 22f).Named("Item name");
        var rarity = words.AddShape("Rarity", Theme.Muted, 2f).Sized(48f, 4f);
        var state = words.AddCaption("").Named("State");

        var locked = face.AddRow("Locked", 6f);
        locked.AddIcon(Icon.Lock, 18f, Theme.Muted);
        var cost = locked.AddRow("Price", 4f);
        var currency = cost.AddIcon(Icon.Coin, 18f);
        var costText = cost.AddHeading("", 20f).Named("Price text");
        var equipped = AddEquippedMark(face);

        var block = row.Parent!.Add(new CustomizationBlockSimpleForSwat
        {
            iconPanel = frame,
            icon = image,
            headerField = name,
            rarityRenderers = [rarity],
            lockPanel = locked,
            CostOnLockPanel = costText,
        });
        block.ifSelected.Wire((equipped, state), static (parts, on) =>
        {
            parts.equipped.Active = on;
            parts.state.Text = on ? "EQUIPPED" : "";
        });
        block.onInitialize.Wire(currency, static (icon, id) => CurrencyIcon.Show(icon, id));
        row.Parent!.Add(new InventorySwatItemPreviewSelector { InvItemController = showcase, CustomBlock = block, Header = name });
        return block;
    }

    private static SceneObject AddEquippedMark(SceneObject parent)
    {
        var mark = parent.AddShape("Equipped", Theme.Good, 999f).SceneObject.Sized(26f).Hidden();
        if (parent.Get<Layout>() is null)
            mark.Inside(Anchor.TopLeft, 6f);
        mark.AddIcon(Icon.Check, 16f, Theme.Ground).Inside(Anchor.Center, 0f);
        return mark;
    }
}
