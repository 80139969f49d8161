/*
 * AddTo builds a hidden panel with the turning model, the count owned, the row of packs and two
 * buy buttons. Fill runs whenever the panel becomes active and again after each purchase that the
 * preview reports. One selector, which sits on the pack row, is shared by the cards, the preview
 * and Fill. A click on a card marks it there and shows its pack in the preview, and the buy
 * buttons then act through that preview.
 */
using Customization;
using MenuUi;
using Utility;
using Velk.Content.Characters;
using Velk.Content.Items;
using Velk.Content.Widgets;

namespace Velk.Content.Menu.Inventory;

/// <summary>The grenade's own showcase: its model, how many the player has, its packs, and a price in each currency.</summary>
internal static class GrenadeShowcase
{
    private const string GrenadeId = "grenade_1";
    private const float PackWidth = 120f;

    public static GrenadesPeview AddTo(SceneObject area, Scene scene, InventorySwatController showcase)
    {
        var panel = area.AddPanel("Grenades").Filling().Hidden();
        // Assigned inside the callback below and read when the preview is made, so TurningView has
        // to run the callback before its AddTo returns.
        var slot = (ResourceGeneratingItem?)null;
        // The right edge of 380 keeps the model clear of the pack column, which is 340 wide, and
        // leaves 40 for that column's distance from the panel's side.
        TurningView.AddTo(panel, scene, (_, centre) => slot = centre.Add(new ResourceGeneratingItem
        {
            groupId = "grenade", renderOptionId = Outfit.ModelOption, content = centre,
        })).SceneObject.Parent!.Filling(new Edges(24f, 110f, 380f, 24f));

        var words = panel.AddColumn("Words", 0f).At(Anchor.TopLeft, 3 * Theme.Gap, -2 * Theme.Gap);
        var header = words.AddHeading("", 44f).Named("Grenade name");
        var owned = words.AddText("", Theme.TextSize).Colored(Theme.Muted).Named("Grenades owned");
        var grenade = panel.Add(new CustomizationBlockSimple { headerField = header });
        // The count is formatted before it reaches the label, so 5 arrives as "5 IN YOUR BAG" and
        // the handler only copies the text.
        grenade.onAmmountInfoUpdate.format = "{0} IN YOUR BAG";
        grenade.onAmmountInfoUpdate.action.Wire(owned, static (label, text) => label.Text = text);

        var (packs, selector, count, soft, hard) = AddShop(panel, showcase);
        var template = AddPackTemplate(panel, selector);

        // For each currency the preview gets both the label inside the button, for the price, and
        // the whole button object.
        var preview = panel.Add(new GrenadesPeview
        {
            CountField = count,
            SoftCostField = soft.SceneObject.GetBelow<Label>(),
            HardCostField = hard.SceneObject.GetBelow<Label>(),
            SoftCurrency = soft.SceneObject,
            HardCurrency = hard.SceneObject,
            FirstBlockItemId = GrenadeId,
            ResourceGenerating = slot,
        });
        // Set before any Fill can run, since the refill after a purchase asks the preview to
        // restore the mark.
        preview.SetUiSecetor(selector);
        var list = panel.Add(new MarketGrenadeUi
        {
            Content = packs, Template = template, TemplateItem = template.Require<MarketGrenadeItem>(), CustomizationBlock = grenade,
        });
        soft.Clicked.Wire(preview, static p => p.BuyForSoft());
        hard.Clicked.Wire(preview, static p => p.BuyForHard());

        var parts = (grenade, list, selector, showcase, preview);
        // The panel starts hidden, so the first fill comes when it is first shown, not while it is
        // being built.
        panel.Add<LifeEvents>().Activated.Wire(parts, static p => Fill(p.grenade, p.list, p.selector, p.showcase, p.preview, isNew: true));
        preview.OnPurchaseDone.Wire(parts, static p => Fill(p.grenade, p.list, p.selector, p.showcase, p.preview, isNew: false));
        return preview;
    }

    /// <summary>
    /// Lists the packs anew and shows the count that the player has. On opening the first pack is marked, as the preview
    /// shows it; after a purchase the pack that was bought stays marked.
    /// </summary>
    private static void Fill(
        CustomizationBlockSimple grenade, MarketGrenadeUi list, UiSelectorBase selector, InventorySwatController showcase,
        GrenadesPeview preview, bool isNew)
    {
        grenade.GenerateUI(TotalItemsStorage.GetItem(GrenadeId));
        // Emptied before the list is rebuilt, so that it keeps no choice from the earlier cards
        // and SelectFirst picks among the new ones.
        selector.ClearElements();
        list.InitInfo();
        // The cards have just been made anew, so the mark has to be set again in both cases.
        if (isNew)
            selector.SelectFirst();
        else
            preview.SetCahsedSelect();
        showcase.UpdateButtonsActive(GrenadeId, "grenade");
    }

    /// <summary>The packs to pick from, the size of the one picked, its two prices, and the word that none is left.</summary>
    private static (SceneObject Packs, UiSelectorBase Selector, Label Count, Button Soft, Button Hard) AddShop(
        SceneObject panel, InventorySwatController showcase)
    {
        var shop = panel.AddColumn("Packs", 2 * Theme.Gap, Anchor.TopLeft).Wide(340f).At(Anchor.Right, -3 * Theme.Gap, 0f);
        shop.AddCaption("PICK A PACK");
        var packs = shop.AddRow("Pack list", Theme.Gap);
        var selector = packs.Add<UiSelectorBase>();
        var size = shop.AddRow("Size", Theme.Gap, Anchor.BottomLeft);
        var count = size.AddHeading("", 64f).Named("Pack size");
        size.AddHeading("GRENADES", Theme.HeadingSize).Colored(Theme.Muted);
        var soft = shop.AddButton("0", ButtonKind.Main, Icon.Coin).Named("Buy for coins");
        var hard = shop.AddButton("0", ButtonKind.Premium, Icon.Gem).Named("Buy for gems");
        // Stored straight on the showcase instead of being returned with the rest. This happens
        // during building, so it is in place before Fill calls UpdateButtonsActive.
        showcase.GrenadeBuy = shop.AddBadge("OUT OF GRENADES", Theme.Bad).SceneObject.Named("Out of grenades");
        return (packs, selector, count, soft, hard);
    }

    private static SceneObject AddPackTemplate(SceneObject panel, UiSelectorBase selector)
    {
        // A card is 108 wide, so three take 324 of the column's 340 and leave 16 for the gaps
        // between them.
        var card = panel.AddCard("Pack").Sized(PackWidth - 12f, 88f).Hidden();
        var face = card.Require<Image>();
        var words = card.AddColumn("Words", -4f, Anchor.Center).Filling(new Edges(4f, 12f, 4f, 12f));
        var size = words.AddHeading("", 36f).Centered().Named("Pack count");
        var caption = words.AddCaption("GRENADES").Centered();
        var pack = card.Add(new MarketGrenadeItem { Count = size });
        // The card's face and both texts change together: a marked card turns to the action
        // colour, and its texts take the dark ground colour to stay readable on it.
        var choice = card.Add(new UiSelectableSimpleItem
        {
            BaseSelector = selector,
            CustomImage = [new() { TargetImage = face, SelectedImageColor = Theme.Action, DeselectedImageColor = Theme.Raised }],
            CustomText =
            [
                new() { TargetText = size, SelectedTextColor = Theme.Ground, DeselectedTextColor = Theme.Text },
                new() { TargetText = caption, SelectedTextColor = Theme.Ground, DeselectedTextColor = Theme.Muted },
            ],
        });
        card.AsButton().Clicked.Wire((choice, pack), static parts =>
        {
            // The card is marked first and then previewed. The preview is looked up from the card
            // through its parents because it does not exist yet when the template is built. The
            // cards must therefore stay below the panel that holds it; with no preview above, the
            // click only marks the card.
            parts.choice.BaseSelector?.SetSelect(parts.choice);
            parts.pack.SceneObject.GetAbove<GrenadesPeview>()?.ShowPreview(parts.pack);
        });
        return card;
    }
}
