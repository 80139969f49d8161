using Customization;
using Velk.Content.Items;
using Velk.Content.Widgets;

namespace Velk.Content.PopUps;

/// <summary>The window of one item in the inventory.</summary>
internal sealed class InspectorPopUpTemplate() : TemplateBuilder(Name)
{
    public const string Name = "CustomizationInspector";

    protected override SceneObject Build() => InspectorWindow.Build(Name).Root;
}

/// <summary>The pop-up of a skin, a weapon or a piece of gear in the shop, whose buttons buy it.</summary>
internal sealed class MarketPopUpTemplate() : TemplateBuilder(Name)
{
    public const string Name = "MarketPopUp";

    protected override SceneObject Build()
    {
        var frame = InspectorWindow.Build(Name);
        ProductPopUp.AddBadgeTo(frame.PopUp.buttonTemplate!.SceneObject);
        return frame.Root;
    }
}

/// <summary>
/// A window that shows one item as a model turning by itself, or by a drag, over its words, so that the window is as high as
/// what it holds. The view is wide, which gives a long weapon as much room as a standing figure.
/// </summary>
internal static class InspectorWindow
{
    private const float Width = 560f;
    private const float PreviewHeight = 280f;
    private const float PreviewWidth = Width - 2 * Theme.Margin;

    public static PopUpFrame Build(string name)
    {
        var popUp = new CustomizationInspector();
        var frame = PopUpFrame.For(name, popUp, Width);

        var preview = frame.Body.AddUi("Preview").Tall(PreviewHeight);
        preview.Add(new Image { Color = Theme.Raised, CornerRadius = Theme.Radius, BlocksPointer = true });
        var view = preview.AddPicture("View").Filling(new Edges(4f));
        popUp.rarityField = preview.AddShape("Rarity", Theme.Muted, 2f).Docked(Anchor.Bottom, 4f, new Edges(24f, 0f, 24f, 8f));
        TurningView.AddHint(preview).At(Anchor.Top, 0f, -10f);
        frame.WithMessages();

        popUp.itemRotater = TurningView.AddTurning(frame.Root, preview);
        frame.Root.Add(new PreviewStudio { view = view, furnish = Furnish, aspect = PreviewWidth / PreviewHeight });
        return frame;
    }

    private static void Furnish(SceneObject turntable, SceneObject centre)
    {
        var slot = centre.Add(new ResourceGeneratingItem { groupId = "skin", renderOptionId = "model", content = centre });
        turntable.Add(new CustomizationIspectorModel { myItems = [slot] });
    }
}
