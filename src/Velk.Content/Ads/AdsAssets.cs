/*
 * Registers the ad parameters table and the template from which a native ad's panel is made.
 * Register hands over NativePanel as a method, and that method lays out a row of icon, words,
 * choices picture and action chip on its own overlay canvas. The texts start empty and the
 * pictures unset, and a NativeObject on the canvas receives references to them.
 */
using AdsConnector.Api;
using AdsConnector.Scriptables;
using Velk.Content.Widgets;

namespace Velk.Content.Ads;

/// <summary>The ad units, and the panel in which a native ad is drawn.</summary>
internal sealed class AdsAssets : IAssetSource
{
    private const float PanelWidth = 400f;
    private const float PanelHeight = 88f;

    public void Register()
    {
        Tables.Register<Parameters>(Parameters.AssetPath);
        Assets.RegisterTemplate(NativeAds.TemplatePath, NativePanel);
    }

    /// <summary>A card in the bottom right corner, which leaves the middle and the HUD's own corners free.</summary>
    private static SceneObject NativePanel()
    {
        var canvas = Containers.NewCanvas("Native ad", CanvasOrder.Overlay);
        var panel = canvas.AddCard("Ad panel").AsRow(2 * Theme.Gap, Anchor.Left, Edges.Symmetric(2 * Theme.Gap, Theme.Gap));
        panel.Sized(PanelWidth, PanelHeight).Inside(Anchor.BottomRight, 2 * Theme.Gap);
        // The card lies over the game, so its background must let the pointer through to what is
        // beneath.
        panel.Get<Image>()!.BlocksPointer = false;
        var icon = panel.AddPicture("Icon").Sized(72f);
        icon.CornerRadius = Theme.Radius;
        var words = panel.AddColumn("Words", 0f).Growing();
        var headline = words.AddHeading("", 22f);
        var advertiser = words.AddCaption("");
        var choices = panel.AddPicture("Ad choices").Sized(20f);
        var chip = panel.AddShape("Call to action", Theme.Action).SceneObject.AsRow(0f, Anchor.Center, Edges.Symmetric(14f, 8f));
        var callToAction = chip.AddHeading("", 18f).Colored(Theme.Ground);

        // This is added last because its fields need the finished widgets. A part that is added to
        // the panel but not assigned here stays out of the component's reach.
        canvas.Add(new NativeObject
        {
            thisRect = canvas.Transform as UiTransform,
            cameraCanvas = canvas.Get<Canvas>(),
            adPanel = panel,
            adIcon = icon,
            adChoices = choices,
            adHeadline = headline,
            adCallToAction = callToAction,
            adAdvertiser = advertiser,
        });
        return canvas;
    }
}
