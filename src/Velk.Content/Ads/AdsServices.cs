using AdvertisingSystem;
using CloudMessaging;
using LocalNotifications;
using Gameplay;
using Marketplace;
using Velk.Content.Menu.Shop;
using Velk.Content.Play;
using Velk.Content.Sounds;
using Velk.Content.Widgets;
using Velk.Game;
using Velk.Platform;

namespace Velk.Content.Ads;

/// <summary>Ads, push messaging and local notifications, for the first scene.</summary>
internal static class AdsServices
{
    private const float ToastWidth = 420f;

    /// <summary>The product whose timed discount the ads open.</summary>
    private const string DiscountedProduct = "swat_dune";

    public static void AddTo(Scene scene)
    {
        AdsConnector.Main.Service = new LocalAdsService(new AdsScreen(), AdCards.All);

        // Push starts on the first upload of the player's data, so its starter must be there before that.
        scene.Add("Push").Add<cm_Initializator>();

        var notifications = scene.Add("Local notifications");
        notifications.Add<KeptAcrossScenes>();
        notifications.Add<ln_Controller>();
        AddToast(scene);
        AddController(scene);
    }

    /// <summary>
    /// The death counter of the maps, off until the server data and the save are in. It outlives scenes, and so do the
    /// countdown that it shows over a map and the tile whose discount it starts.
    /// </summary>
    private static void AddController(Scene scene)
    {
        var canvas = Containers.NewCanvas("Ads controller", CanvasOrder.Overlay);
        canvas.Add<KeptAcrossScenes>();
        // Over the speedometer, where it hides neither the clock nor what a mode shows under it.
        var text = canvas.AddText("", 20f).Outlined().Named("Next ad").At(Anchor.Bottom, 0f, 11 * Theme.Gap).Hidden();

        // The countdown belongs to a map, and goes when the player leaves it.
        var leaving = canvas.Add<GameplayEventListener>().On(PlayKeys.Loading).actionBool.OnlyTrue();
        leaving.Wire(text.SceneObject, static shown => shown.Active = false);

        // Only its discount is wanted: the tile itself is never seen.
        var unseen = canvas.AddUi("Discount holders").Filling();
        unseen.Add(new UiGroup { Alpha = 0f, BlocksPointer = false });
        var tile = ShopTile.AddTemplateTo(unseen).Named("Discounted tile");
        tile.Active = true;
        tile.Get<MarketItemUI>()!.productAutoID = DiscountedProduct;

        canvas.Add(new InGameAdsController
        {
            Enabled = false,
            nextAdInfo = text,
            discounts = [tile.Get<DiscountUI>()!],
        });
        scene.Add(canvas);
    }

    /// <summary>Starts what runs once the first scene is in.</summary>
    public static void Start()
    {
        AdsConnector.Main.Init();
        ln_Main.Init();
    }

    private static void AddToast(Scene scene)
    {
        var canvas = Containers.NewCanvas("Notifications", CanvasOrder.Overlay);
        canvas.Add<KeptAcrossScenes>();
        var panel = canvas.AddPanel("Toast").Wide(ToastWidth).AsColumn(Theme.Gap / 2, Anchor.Left, 2 * Theme.Gap)
            .Inside(Anchor.TopRight).Hidden();
        panel.Add(new ShowSound { clip = Sfx.Notice });
        var heading = panel.AddRow("Heading", Theme.Gap, Anchor.Left);
        heading.AddIcon(Icon.Bell, Theme.IconSize, Theme.Action);
        var title = heading.AddHeading("", 22f).Growing();
        var text = panel.AddParagraph("");
        var toast = canvas.Add(new ln_Toast { panel = panel, title = title, text = text });
        panel.AsButton().Clicked.Wire(toast, static t => t.Dismiss());
        scene.Add(canvas);
    }
}
