using UI.WorldSpace;
using Velk.Content.Widgets;
using ZidEzuVa;
using ZidEzuVa.UI;

namespace Velk.Content.Play.World;

/// <summary>
/// The plate over a bot's head: its name, and under it a bar of its health that starts full, in its team's colour. The
/// bar learns which bot to follow through the plate's link, from the bot's own linker.
/// </summary>
internal sealed class BotLabelTemplate() : TemplateBuilder(LoadPath)
{
    public const string LoadPath = "UI/BotLabel";

    /// <summary>The link that reaches the displays of the bot's values.</summary>
    public const string CharacterLink = "character";

    private const float NameSize = 26f;
    private const float BarWidth = 112f;
    private const float BarHeight = 8f;

    protected override SceneObject Build()
    {
        var plate = UiObjects.New("Bot label");
        plate.Add(new Canvas { InWorld = true });
        plate.Add(new Image { Color = Theme.Glass, CornerRadius = Theme.Radius });
        plate.AsColumn(6f, Anchor.Center, new Edges(12f, 6f, 12f, 9f));
        plate.Ui.Pivot = new Vector2(0.5f, 0f);

        var name = plate.AddHeading("", NameSize).Literal().Aligned(Anchor.Center).Named("Name");
        name.Font = Font.Body;
        var bar = plate.AddProgressBar("Health", Theme.Good, fill: 1f).Sized(BarWidth, BarHeight);
        bar.SceneObject.Add(new ZARCharacteristicProgressBar
        {
            linkType = LinkType.FromLink,
            characteristicType = CharacteristicType.Health,
            valueType = CharacteristicValueType.CurrentValueNormalized,
            displayType = ZARCharacteristicProgressBar.DisplayType.FillAmmount,
            field = bar,
        });

        plate.Add<ReadableAtDistance>();
        var label = plate.Add<WorldCanvasUIElement>();
        label.parameters.Add(NameLabelTemplate.Parameter(NameLabelTemplate.NameParameter, name));
        label.links.Add(new WorldCanvasUIElement.LinkInfo { id = CharacterLink, targets = [bar.SceneObject] });
        return plate;
    }
}
