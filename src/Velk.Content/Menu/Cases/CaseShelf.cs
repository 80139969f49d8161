/*
 * AddTo builds the detail first, then the manager of the drops, which needs the detail's open
 * button, and then one tab for each case. The detail is a Choose_Object_From_Group on a holder of
 * its own, and every tab has another one that points to it and to the same widgets. Fill writes
 * the catalogue's data into the tabs and selects one. It runs when the screen is shown, and on a
 * refresh of the hub or the shop while the shelf is active.
 */
using Customization;
using Marketplace;
using Marketplace.Roulette;
using MenuUi;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu.Cases;

/// <summary>
/// The player's cases under the shop's: a tab for each case with how many are had, what the chosen one may drop, and beside
/// them the chosen case with the button that opens it, or that offers it while none is had.
/// </summary>
internal static class CaseShelf
{
    private const float Height = 292f;
    private const float TabWidth = 176f;
    private const float DropWidth = 124f;
    private const float DetailWidth = 240f;
    /// <summary>
    /// Used for the glow's first colour and for each case colour that replaces it, so the glow
    /// keeps its strength when the case changes.
    /// </summary>
    private const float GlowAlpha = 0.35f;

    /// <summary>Every case of the catalogue, in its order.</summary>
    public static List<string> CaseIds =>
        TotalItemsStorage.GetFilteredItems(item => item.typeInfo == SectionItemType.lootbox).ConvertAll(item => item.id);

    /// <param name="shop">The screen's list of cases, which hears of every purchase.</param>
    public static void AddTo(SceneObject body, MenuShell menu, ScreenFrame screen, MarketplaceUI shop)
    {
        var shelf = body.AddPanel("Your cases").Tall(Height).AsRow(3 * Theme.Gap, Anchor.TopLeft, Theme.Margin).Stretching();
        var lists = shelf.AddColumn("Lists", 2 * Theme.Gap).Stretching().Growing();
        var strip = lists.AddTabStrip("Case tabs");
        lists.AddCaption("POSSIBLE DROPS");
        var drops = lists.AddScrollRow("Drops", "Nothing to drop", Theme.Gap).Growing();
        var template = AddDropTemplate(drops.Content.SceneObject);

        var detail = AddDetail(shelf, menu.Scene);
        // With updateOnStart off, the first fill is left to the events wired below.
        var cases = shelf.Add(new TNCasesManager
        {
            content = drops.Content.SceneObject.Transform,
            blockTemplate = template,
            generateType = SectionFilterManager.GenerateType.hideSections,
            updateOnStart = false,
            openCaseButton = detail.Button_Open,
        });
        // The tabs are made once, from the catalogue as it stands now. Later fills update their
        // contents but add and remove none, so the catalogue must be loaded before this runs.
        foreach (var id in CaseIds)
            AddTab(strip, cases, detail, id);

        // Showing the screen fills without a check, while the two refreshes can also come when the
        // shelf is out of view and so go through FillWhenShown.
        screen.Shown.Wire(cases, Fill);
        menu.Hub.onRefresh.Wire(cases, FillWhenShown);
        shop.onRefresh.Wire(cases, FillWhenShown);
    }

    /// <summary>
    /// Skipping a hidden shelf loses nothing, because the next showing of the screen fills it anew.
    /// </summary>
    private static void FillWhenShown(TNCasesManager cases)
    {
        if (cases.SceneObject.ActiveInScene)
            Fill(cases);
    }

    /// <summary>Fills the tabs from the catalogue and shows the chosen tab, or the first one.</summary>
    private static void Fill(TNCasesManager cases)
    {
        foreach (var tab in cases.sectionsFilters)
        {
            // A case that the catalogue no longer knows keeps the picture and name its tab already
            // has.
            if (TotalItemsStorage.GetItem(tab.sectionID) is not { } item)
                continue;

            // Filled before Choose runs at the end, because the tab's choice refers to this block
            // and to its icon.
            var block = tab.SceneObject.Require<CustomizationBlockSimple>();
            block.GenerateUI(item);
            tab.SceneObject.FindBelow("Name")!.Require<Label>().Text = item.displayName;
        }

        // Before anything is chosen there is no current filter and the first tab is taken, so
        // there must be at least one case. The filter is read ahead of the cleaning, so the choice
        // does not depend on what the cleaning leaves.
        var current = cases.CurrentFilter ?? cases.sectionsFilters[0];
        // Cleaned before the selection, so that the drops are not taken from data kept since
        // before a purchase or refresh.
        cases.CleanCashedData();
        cases.SelectFilter(current);
        // The same two steps as a click on the tab: SelectFilter drives the list of drops, and
        // Choose drives the detail beside it. Leaving one out would let the two show different
        // cases.
        current.SceneObject.Require<Choose_Object_From_Group>().Choose();
    }

    private static void AddTab(SceneObject strip, TNCasesManager cases, Choose_Object_From_Group detail, string id)
    {
        var face = strip.AddShape(id, Color.Clear, Theme.Radius - 3f);
        face.SceneObject.Wide(TabWidth).AsRow(Theme.Gap, Anchor.Left, Edges.Symmetric(10f, 4f));
        var picture = face.SceneObject.AddUi("Picture").Sized(36f);
        var icon = picture.AddPicture("Icon").Filling();
        icon.Fit = ImageFit.Inside;
        var name = face.SceneObject.AddHeading("", 18f).Colored(Theme.Muted).Named("Name").Growing();
        name.MinFontSize = Theme.SmallestSize;
        var count = face.SceneObject.AddBadge("0", Theme.Action);
        count.SceneObject.Named($"{id} count");

        // The count's label goes to the filter and not to the block below, which gets only the
        // picture.
        var tab = face.SceneObject.Add(new CaseSelectFitler { sectionID = id, casesAmmount = count.label });
        var block = face.SceneObject.Add(new CustomizationBlockSimple { iconPanel = picture, icon = icon, This_Is_Player_Cases = true });
        // Only the block and the source icon belong to this tab; the other references are copied
        // from the detail, so all tabs write to the same widgets. Three cases make four of these
        // components: one on each tab and one on the holder.
        var choice = face.SceneObject.Add(new Choose_Object_From_Group
        {
            This_Object_Info = block,
            Singleton_Object_Script = detail,
            To_Name_Of_Case = detail.To_Name_Of_Case,
            From_Image_Of_Case = icon,
            To_Image_Of_Case = detail.To_Image_Of_Case,
            GO_Button_Open = detail.GO_Button_Open,
            Button_Open = detail.Button_Open,
            GO_Button_Buy = detail.GO_Button_Buy,
            Button_Buy = detail.Button_Buy,
            Buy_Cost = detail.Buy_Cost,
            GOSoft = detail.GOSoft,
            GOVozo = detail.GOVozo,
            BottomGradient = detail.BottomGradient,
        });
        // The order of this list matters, since Fill falls back to its first entry.
        cases.sectionsFilters.Add(tab);

        SectionTabs.LightWhileChosen(tab, face, name);
        face.SceneObject.AsButton().Clicked.Wire((cases, tab, choice), static parts =>
        {
            parts.cases.SelectFilter(parts.tab);
            parts.choice.Choose();
        });
    }

    /// <summary>The chosen case, on a glow of its colour, with its name and its one button.</summary>
    private static Choose_Object_From_Group AddDetail(SceneObject shelf, Scene scene)
    {
        var detail = shelf.AddColumn("Chosen case", Theme.Gap, Anchor.Top).Wide(DetailWidth).Stretching();
        var stage = detail.AddUi("Stage").Tall(150f);
        var glow = stage.AddGlow(Theme.Action.WithAlpha(GlowAlpha), 170f);
        glow.SceneObject.Inside(Anchor.Center, 0f);
        var picture = stage.AddPicture("Chosen case picture").Filling(new Edges(24f, 4f));
        picture.Fit = ImageFit.Inside;
        var name = detail.AddHeading("", 24f).Centered().Named("Chosen case name");

        var open = detail.AddButton("OPEN", ButtonKind.Main, Icon.Case);
        var buy = detail.AddButton("0", ButtonKind.Main);
        buy.SceneObject.Named("Buy case");
        // The icons must come after the button's own contents: Buy_Cost is taken below as the
        // button's first child, and anything placed ahead of that label would break the lookup.
        var soft = buy.SceneObject.AddIcon(Icon.Coin);
        var premium = buy.SceneObject.AddIcon(Icon.Gem);

        var gradient = stage.Add(new ImageColorChanger
        {
            Image = glow,
            Duration = 0.2f,
            AdditionalColors = [.. TotalItemsStorage.CaseColors.Select(color => color.WithAlpha(GlowAlpha))],
        });

        // The holder of the choice stays in the menu whatever screen is shown.
        return scene.Add(Choose_Object_From_Group.HolderName).Add(new Choose_Object_From_Group
        {
            To_Name_Of_Case = name,
            To_Image_Of_Case = picture,
            GO_Button_Open = open.SceneObject,
            Button_Open = open,
            GO_Button_Buy = buy.SceneObject,
            Button_Buy = buy,
            Buy_Cost = buy.SceneObject.Children[0].Require<Label>(),
            GOSoft = soft.SceneObject,
            GOVozo = premium.SceneObject,
            BottomGradient = gradient,
        });
    }

    /// <summary>
    /// The template stays hidden inside the list's own content. Its picture takes 6 + 72 from the
    /// top and its name 36 + 6 from the bottom, so a card lower than 120 would make them overlap.
    /// </summary>
    private static SceneObject AddDropTemplate(SceneObject container)
    {
        var card = container.AddCard("Drop").Wide(DropWidth).Hidden();
        var picture = card.AddUi("Picture").Docked(Anchor.Top, 72f, new Edges(6f, 6f, 6f, 0f));
        var image = picture.AddPicture("Image").Filling();
        image.Fit = ImageFit.Inside;
        var star = card.AddIcon(Icon.Star, 16f, Theme.Muted).Named("Rarity").Inside(Anchor.TopRight, 6f);
        var name = card.AddText("", Theme.SmallestSize).Centered().Named("Drop name").Docked(Anchor.Bottom, 36f, new Edges(6f, 0f, 6f, 6f));
        (name.Wraps, name.MinFontSize) = (true, Theme.SmallestSize);
        card.Add(new TNCaseBlock { iconPanel = picture, icon = image, headerField = name, starIcon = star });
        return card;
    }
}
