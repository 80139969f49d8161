using CloudMessaging;
using LocalNotifications;
using Velk.Content.Widgets;
using Velk.Game;
using Velk.Platform;

namespace Velk.Content.Ads;

/// <summary>Ads, push messaging and local notifications, for the first scene.</summary>
internal static class AdsServices
{
    private const float ToastWidth = 420f;

    public static void AddTo(Scene scene)
    {
        AdsConnector.Main.Service = new LocalAdsService(new AdsScreen(), AdCards.All);

        // Push starts on the first upload of the player's data, so its starter must be there before that.
        scene.Add("Push").Add<cm_Initializator>();

        var notifications = scene.Add("Local notifications");
        notifications.Add<KeptAcrossScenes>();
        notifications.Add<ln_Controller>();
        AddToast(scene);
    }

    /// <summary>Starts what runs once the first scene is in.</summary>
    public static void Start()
    {
        AdsConnector.Main.Init();
        ln_Main.Init();
    }

    private static void AddToast(Scene scene)
    {
        var canvas = Containers.NewCanvas("Notifications", CanvasOrder.Ads);
        canvas.Add<KeptAcrossScenes>();
        var panel = canvas.AddPanel("Toast").Wide(ToastWidth).AsColumn(Theme.Gap / 2, Anchor.Left, 2 * Theme.Gap)
            .Inside(Anchor.TopRight).Hidden();
        var heading = panel.AddRow("Heading", Theme.Gap, Anchor.Left);
        heading.AddIcon(Icon.Bell, Theme.IconSize, Theme.Action);
        var title = heading.AddHeading("", 22f).Growing();
        var text = panel.AddParagraph("");
        var toast = canvas.Add(new ln_Toast { panel = panel, title = title, text = text });
        panel.AsButton().Clicked.Wire(toast, static t => t.Dismiss());
        scene.Add(canvas);
    }
}
