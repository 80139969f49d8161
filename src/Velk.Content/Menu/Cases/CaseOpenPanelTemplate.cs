/*
 * Build lays the panel out from top to bottom through three helpers, which return the widgets that
 * the components need. The components are then added in order of dependence: CasesController
 * first, because both TNRouleteUI and PurchaseController take it, then TNRouleteUI, which
 * RouletteTicks and PurchaseController take in turn. The clicks are wired last, when their targets
 * exist. One slider is shared by CasesController and PurchaseController, so the amount shown and
 * the amount bought have the same source.
 */
using Marketplace.Roulette;
using Velk.Content.Sounds;
using Velk.Content.Widgets;

namespace Velk.Content.Menu.Cases;

/// <summary>
/// The case panel: the case's name and how many the player has, a strip of drops behind a marker in its middle, the button
/// that opens one, and a slider and button that buy more.
/// </summary>
internal sealed class CaseOpenPanelTemplate() : TemplateBuilder("CaseOpenPanel")
{
    /// <summary>
    /// The window is this wide plus a margin on each side, so the strip fits exactly between the
    /// window's margins.
    /// </summary>
    private const float StripWidth = 1000f;
    private const float StripHeight = 220f;
    /// <summary>
    /// An odd count has a middle place, the third of five, for the marker to stand over. An even
    /// count would put the marker on the border between two drops.
    /// </summary>
    private const int Shown = 5;

    protected override SceneObject Build()
    {
        var root = UiObjects.New("CaseOpenPanel").Filling();
        // Covers everything behind the window and takes the pointer, so a click beside the window
        // does not reach the screen below.
        root.Add(new Image { Color = Theme.Scrim, BlocksPointer = true });
        root.Add<CursorRelease>();

        var window = root.AddPanel("Window").Wide(StripWidth + 2 * Theme.Margin).AsColumn(2 * Theme.Gap, Anchor.Top, Theme.Margin);
        window.Inside(Anchor.Center, 0f);
        var (name, count, close) = AddHeader(window);
        var strip = AddStrip(window);
        // spinGroup is the row around the button and spinFace is the button itself: the controller
        // gets a UiGroup on the row, the roulette gets the button.
        var (spinGroup, spinFace, buying, slider, amount, cost, buy) = AddControls(window);

        // Added after the window so that it lies over it. It is transparent but takes the pointer,
        // so while it is active the window's buttons cannot be clicked. It starts hidden and is
        // handed to the roulette as ESystem.
        var blocker = root.AddUi("Spinning").Filling().Hidden();
        blocker.Add(new Image { Color = Color.Clear, BlocksPointer = true });

        var details = root.Add(new CasesController
        {
            AmountOfCasesPurchase = amount,
            SliderAmountOfCases = slider,
            AmountOfPlayerCases = count,
            CostOfPurchase = cost,
            This_Case_Name = name,
            ButtonSpin = spinGroup.Add<UiGroup>(),
        });
        var panel = root.Add(new TNRouleteUI
        {
            CasesControllerScript = details,
            caseRaw = strip,
            casesShownCount = Shown,
            ESystem = blocker,
            spinButton = spinFace,
        });
        root.Add(new RouletteTicks { spinner = panel });
        var purchase = root.Add(new PurchaseController
        {
            CasesControllerScript = details,
            roulete = panel,
            AmountOfPurchaseCases = slider,
            buyingGroup = buying,
        });

        spinFace.Clicked.Wire(panel, static p => p.Spin());
        close.Clicked.Wire(panel, static p => p.Close());
        slider.Changed.Wire(details, static d => d.ChangeAmountOfCasesPurchase());
        buy.Clicked.Wire(purchase, static p => p.BuyItem());
        return root;
    }

    /// <summary>The case's name, how many the player has of it, and the button that closes the panel.</summary>
    private static (Label Name, Label Count, Button Close) AddHeader(SceneObject window)
    {
        var header = window.AddRow("Header", 2 * Theme.Gap).Tall(5 * Theme.Gap);
        var name = header.AddHeading("", Theme.WindowTitleSize).Named("Case name").Growing();
        var owned = header.AddRow("Owned", Theme.Gap);
        owned.AddCaption("YOU HAVE");
        var count = owned.AddHeading("0", 28f).Colored(Theme.Action).Named("Cases owned");
        var close = header.AddIconButton(Icon.Close, ButtonKind.Quiet, 5 * Theme.Gap);
        return (name, count, close);
    }

    /// <summary>The button that opens a case, and the row of the slider, amount, cost and button that buy more.</summary>
    private static (SceneObject SpinGroup, Button Spin, UiGroup Buying, Slider Slider, Label Amount, Label Cost, Button Buy) AddControls(
        SceneObject window)
    {
        var controls = window.AddRow("Controls", 3 * Theme.Gap, Anchor.Center).Stretching();
        var spinGroup = controls.AddRow("Spin", 0f);
        var spin = spinGroup.AddButton("OPEN", ButtonKind.Main, Icon.Case, 64f).AtLeast(220f);
        var buying = controls.AddRow("Buying", 2 * Theme.Gap, Anchor.Center).Growing();
        buying.AddCaption("BUY");
        // The value is a number of cases, from 1 to 10, so it is held to whole numbers and cannot
        // reach zero. The amount's text starts at the same lower end.
        var slider = buying.AddSlider("Amount", 1f, 10f, 1f).AtLeast(220f);
        slider.WholeNumbers = true;
        var amount = buying.AddHeading("1", 28f).Named("Amount to buy");
        var cost = buying.AddHeading("", 24f).Named("Cost of cases");
        var buy = buying.AddButton("BUY", ButtonKind.Plain, Icon.Plus);
        return (spinGroup, spin, buying.Add<UiGroup>(), slider, amount, cost, buy);
    }

    /// <summary>The strip with its first block, which the panel copies; the marker stands over the middle place.</summary>
    private static UiTransform AddStrip(SceneObject window)
    {
        var frame = window.AddUi("Strip window").Sized(StripWidth, StripHeight);
        frame.Add(new Image { Color = Theme.Ground, CornerRadius = Theme.Radius });
        // The clip sits on the fixed frame, not on the strip, so the strip can move beneath it and
        // whatever passes the frame's edges is cut off.
        frame.Add<UiClip>();
        var strip = frame.AddUi("Strip").Filling();

        var block = strip.AddUi("Drop");
        block.Add(new Image { Color = Color.Clear });
        var card = block.AddCard("Card").Filling(new Edges(6f));
        var rarity = card.AddShape("Rarity", Theme.Muted, 0f).Docked(Anchor.Bottom, 6f, new Edges(10f, 0f, 10f, 8f));
        // The bottom edge of 56 keeps the picture clear of what is docked below it: the rarity bar
        // covers 8 to 14 from the card's bottom, and the name covers 18 to 54.
        var picture = card.AddUi("Picture").Filling(new Edges(10f, 10f, 10f, 56f));
        var image = picture.AddPicture("Image").Filling();
        image.Fit = ImageFit.Inside;
        var name = card.AddText("", Theme.SmallestSize).Centered().Named("Drop name").Docked(Anchor.Bottom, 36f, new Edges(6f, 0f, 6f, 18f));
        name.MinFontSize = Theme.SmallestSize;
        block.Add(new RouletteBlock { iconPanel = picture, icon = image, valueText = name, rarityGradient = rarity });

        // A child of the frame and not of the strip, so it stays in the centre when the strip
        // moves.
        var marker = frame.AddShape("Marker", Theme.Action, 0f).Sized(4f, StripHeight).Inside(Anchor.Center, 0f);
        marker.SceneObject.Floating();
        return strip.Ui;
    }
}
