using Customization;
using Velk.Content.Sounds;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu.Inventory;

/// <summary>
/// The card of one owned item: its picture, name and rarity, a mark while it is equipped, a count, a timed item's time left.
/// A click opens what can be done with it. An empty place shows only its outline.
/// </summary>
internal static class InventoryCard
{
    public const float Width = 176f;
    public const float Height = 208f;

    private const float PictureHeight = 132f;

    public static SceneObject AddTemplateTo(SceneObject container)
    {
        var card = container.AddCard("Item card").Sized(Width, Height).Hidden();
        var face = card.Require<Image>();
        var contents = card.AddUi("Contents").Filling();
        var picture = contents.AddUi("Picture").Docked(Anchor.Top, PictureHeight, new Edges(4f, 4f, 4f, 0f));
        picture.Add(new Image { Color = Theme.Panel, CornerRadius = Theme.Radius - 4f });
        var image = picture.AddPicture("Image").Filling(new Edges(10f));
        image.Fit = ImageFit.Inside;
        var rarity = contents.AddShape("Rarity", Theme.Muted, 2f).Docked(Anchor.Top, 4f, new Edges(14f, PictureHeight + 4f, 14f));

        var name = contents.AddHeading("", 20f).Named("Item name").Docked(Anchor.Bottom, 44f, new Edges(12f, 0f, 12f, 14f));
        (name.MinFontSize, name.Wraps) = (Theme.SmallestSize, true);

        var marks = AddMarks(contents);

        var caption = card.AddText("").Hidden();
        var dropdown = card.Add(new CustomizationDropDown { Caption = caption, List = AddOptionList(card) });
        dropdown.Clicked.Clicks();
        face.BlocksPointer = true;

        var block = card.Add(new CustomizationBlock
        {
            iconPanel = picture,
            icon = image,
            headerField = name,
            rarityRenderers = [rarity],
            lockIcon = marks.Locked.SceneObject,
            selectedIcon = marks.Equipped,
            temporaryInfoObject = marks.Timed,
            temporaryTimeLeftField = marks.TimeLeft,
            ammountFieldObject = marks.Count.SceneObject,
            ammountField = marks.Count.label,
            dropdown = dropdown,
        });
        dropdown.Picked.Wire(block, Pick);
        block.ifDataIsEmpty.Wire((contents, face, dropdown), static (parts, isEmpty) =>
        {
            parts.contents.Active = !isEmpty;
            parts.face.Color = isEmpty ? Theme.Raised.WithAlpha(0.4f) : Theme.Raised;
            parts.dropdown.Interactable = !isEmpty;
        });
        return card;
    }

    /// <summary>The mark of an equipped item, the count, the lock, and the time that a timed item has left.</summary>
    private static Marks AddMarks(SceneObject contents)
    {
        var equipped = contents.AddShape("Equipped", Theme.Good, 999f).SceneObject.Sized(28f).Inside(Anchor.TopLeft, 10f).Hidden();
        equipped.AddIcon(Icon.Check, 18f, Theme.Ground).Inside(Anchor.Center, 0f);
        var count = contents.AddBadge("", Theme.Action);
        count.SceneObject.Named("Count").Inside(Anchor.TopRight, 10f).Hidden();
        var locked = contents.AddIcon(Icon.Lock, 22f, Theme.Muted).Named("Locked").Inside(Anchor.TopRight, 12f).Hidden();
        var timed = contents.AddShape("Time left", Theme.Glass, 999f).SceneObject.Tall(22f).AtLeast(22f);
        timed.Inside(Anchor.Top, PictureHeight - 26f).AsRow(4f, Anchor.Center, Edges.Symmetric(8f, 0f)).Hidden();
        timed.AddIcon(Icon.Clock, 14f, Theme.Action);
        var timeLeft = timed.AddText("", Theme.SmallestSize).Colored(Theme.Action).Named("Item time left");
        return new Marks(equipped, count, locked, timed, timeLeft);
    }

    /// <summary>
    /// Runs the chosen option. Putting on a kit marks its contents but tells no screen, so the inventory is refreshed after it,
    /// as after any other item.
    /// </summary>
    private static void Pick(CustomizationBlock block, int option)
    {
        var equips = block.options.ElementAtOrDefault(option)?.action == block.Equip;
        block.ParseOption(option);
        if (!equips)
            return;

        SoundManager.PlaySound(Sfx.Equip);
        if (block.tempInfo?.typeInfo == SectionItemType.kit)
            CustomizationUI.Refresh(true);
    }

    /// <summary>The list that opens under a card, as wide as the card.</summary>
    private static SceneObject AddOptionList(SceneObject card)
    {
        var list = card.AddCard("Options").Tall(3 * 5 * Theme.Gap + 8f).Hidden();
        list.Require<Image>().Shadow = Theme.Lift;
        var options = list.AddScrollList("List", spacing: 0f).Filling(4f);
        var row = options.Content.SceneObject.AddUi("Option").Tall(5 * Theme.Gap);
        row.Add(new Image { Color = Color.Clear, CornerRadius = Theme.Radius - 3f });
        row.AddText("").Filling(new Edges(Left: 12f, Right: 8f));
        row.Add(new Toggle()).Clicked.Clicks();
        return list;
    }

    private sealed record Marks(SceneObject Equipped, Chip Count, Image Locked, SceneObject Timed, Label TimeLeft);
}
