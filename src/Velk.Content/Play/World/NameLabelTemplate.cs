using CharacterModule;
using UI.WorldSpace;
using Velk.Content.Widgets;

namespace Velk.Content.Play.World;

/// <summary>The plate over another player's head: the rank's badge, and the name as the player wrote it.</summary>
internal sealed class NameLabelTemplate() : TemplateBuilder(LoadPath)
{
    public const string LoadPath = "UI/NameLabel";
    public const string NameParameter = "name";
    public const string RankIconParameter = "rankIcon";

    private const float NameSize = 26f;
    private const float BadgeSize = 30f;

    /// <summary>
    /// Gives a character its plate, which faces the camera and shows only while the character is in sight.
    /// </summary>
    /// <param name="height">Metres from the character's position to the top of its head.</param>
    public static WorldCanvasElement AddTo(SceneObject character, float height, string template = LoadPath)
    {
        var element = character.Add(new WorldCanvasElement
        {
            UITemplate = Assets.Load<SceneObject>(template),
            lookAtViewTypes = [ViewType.FirstPerson, ViewType.ThirdPerson, ViewType.Remote],
        });
        element.UpdateHeight(height);
        character.Add(new LabelSight { blockers = LayerMask.Of(Layers.Default, Layers.Surf) });
        return element;
    }

    protected override SceneObject Build()
    {
        // A canvas of its own, since a canvas in the world lays its widgets flat in its own plane.
        var plate = UiObjects.New("Name label");
        plate.Add(new Canvas { InWorld = true });
        plate.Add(new Image { Color = Theme.Glass, CornerRadius = Theme.Radius });
        plate.AsRow(Theme.Gap, Anchor.Center, Edges.Symmetric(12f, 6f));
        plate.Ui.Pivot = new Vector2(0.5f, 0f);

        // A bot has no rank, and a player's badge comes a moment after the name.
        var badge = plate.AddPicture("Rank badge").Sized(BadgeSize).Hidden();
        var name = plate.AddHeading("", NameSize).Literal().Named("Name");
        name.Font = Font.Body;

        plate.Add<ReadableAtDistance>();
        var label = plate.Add<WorldCanvasUIElement>();
        label.parameters.Add(Parameter(NameParameter, name));
        var icon = new WorldCanvasUIElement.ParameterInfo { id = RankIconParameter };
        icon.onSpriteUpdate.Wire(badge, static (image, sprite) =>
        {
            image.Sprite = sprite;
            image.SceneObject.Active = sprite is not null;
        });
        label.parameters.Add(icon);
        return plate;
    }

    /// <summary>A parameter that shows its text on that label.</summary>
    public static WorldCanvasUIElement.ParameterInfo Parameter(string id, Label text)
    {
        var parameter = new WorldCanvasUIElement.ParameterInfo { id = id };
        parameter.onStringUpdate.action.Wire(text, static (label, value) => label.Text = value);
        return parameter;
    }
}
