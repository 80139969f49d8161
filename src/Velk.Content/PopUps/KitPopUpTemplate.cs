using Customization;
using Velk.Content.Items;
using Velk.Content.Sounds;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.PopUps;

/// <summary>
/// The kits of a group side by side, each turning in its own picture above its name and the button that puts it on. A kit
/// that the player lacks says so; the group's offer, when there is one, is the window's own button.
/// </summary>
internal sealed class KitPopUpTemplate() : TemplateBuilder(Name)
{
    public const string Name = "KitPopUp";

    private const int Places = 3;
    private const float CellWidth = 280f;
    private const float PreviewSide = 240f;

    protected override SceneObject Build()
    {
        var popUp = new KitInspector();
        var frame = PopUpFrame.For(Name, popUp, Places * CellWidth + (Places - 1) * 2 * Theme.Gap + 2 * Theme.Margin).WithMessages();
        var row = frame.Body.AddRow("Kits", 2 * Theme.Gap, Anchor.Center);
        var cards = frame.Root.Add(new KitCards { inspector = popUp });
        for (var i = 0; i < Places; i++)
            AddCell(row, popUp, cards, i);
        return frame.Root;
    }

    private static void AddCell(SceneObject row, KitInspector popUp, KitCards cards, int index)
    {
        var cell = row.AddColumn($"Kit {index + 1}", Theme.Gap, Anchor.Top).Wide(CellWidth);
        var preview = cell.AddUi("Preview").Sized(CellWidth, PreviewSide);
        preview.Add(new Image { Color = Theme.Raised, CornerRadius = Theme.Radius, BlocksPointer = true });
        var view = preview.AddPicture("View").Filling(new Edges(4f));
        var name = cell.AddHeading("", 22f).Centered().Named("Kit name");
        var equip = cell.AddButton("EQUIP", ButtonKind.Main, Icon.Check).AtLeast(CellWidth - 40f);

        var rotater = TurningView.AddTurning(preview, preview);

        popUp.itemRotaters.Add(rotater);
        cards.cells.Add(new KitCards.Cell(cell, preview, view, name, equip));
        equip.Clicked.Wire((popUp, index), static pair =>
        {
            pair.popUp.EquipKit(pair.index);
            CustomizationUI.Refresh(true);
            pair.popUp.Close();
        });
        equip.Clicked.Plays(Sfx.Equip);
    }
}

/// <summary>Names each shown kit and lets only a kit that the player has be put on.</summary>
internal sealed class KitCards : Component
{
    public required KitInspector inspector;
    public List<Cell> cells = [];

    private List<SectionItem>? shown;

    /// <summary>Each copy of the window films its kits in studios of its own, made before the window is filled.</summary>
    protected override void OnCreated()
    {
        foreach (var cell in cells)
        {
            PreviewStudio.AddTo(cell.Preview, cell.View, SceneObject.Scene!, (turntable, centre) =>
            {
                var slot = centre.Add(new ResourceGeneratingItem { groupId = "kit", renderOptionId = "model", content = centre });
                inspector.inspectors.Add(turntable.Add(new CustomizationIspectorModel { myItems = [slot] }));
            });
        }
    }

    protected override void OnUpdate()
    {
        if (ReferenceEquals(shown, inspector.kits))
            return;

        shown = inspector.kits;
        for (var i = 0; i < cells.Count; i++)
        {
            var kit = shown.ElementAtOrDefault(i);
            cells[i].Root.Active = kit is not null;
            if (kit is null)
                continue;

            var owned = CustomizationMain.ItemExist(kit.id);
            var worn = owned && IsWorn(kit);
            cells[i].Name.Text = kit.displayName.ToUpperInvariant();
            cells[i].Equip.Interactable = owned && !worn;
            var face = cells[i].Equip.SceneObject.Children;
            face[0].Active = owned;
            face[^1].Require<Label>().Text = worn ? "EQUIPPED" : owned ? "EQUIP" : "NOT OWNED";
        }
    }

    /// <summary>Whether everything that the kit puts on is on.</summary>
    private static bool IsWorn(SectionItem kit)
    {
        var pieces = kit.renderOptions.Find(option => option.renderSteps.Exists(step => step.renderType == RenderType.ItemInfo));
        return pieces is not null && pieces.renderSteps.TrueForAll(step =>
            step.renderType != RenderType.ItemInfo || (step.renderInfo.Split('/') is [_, var id, ..] && CustomizationMain.IsSelected(id)));
    }

    /// <summary>One kit's place in the window.</summary>
    public sealed record Cell(SceneObject Root, SceneObject Preview, Image View, Label Name, Button Equip);
}
