/*
 * Builds the template of one damage number: a canvas in the world, a label that starts empty, and
 * a notification object that writes its value into that label.
 */
using Notification3d;
using Velk.Content.Widgets;

namespace Velk.Content.Play.World;

/// <summary>A number of damage, outlined so that it reads against any scenery.</summary>
internal sealed class DamagePopUpTemplate() : TemplateBuilder(LoadPath)
{
    public const string LoadPath = "UI/DamagePopUp";

    private const float Size = 36f;

    protected override SceneObject Build()
    {
        var root = UiObjects.New("Damage");
        root.Add(new Canvas { InWorld = true });
        var text = root.AddHeading("", Size).Colored(Theme.Bad).Outlined();
        var popUp = root.Add(new Notification3DObject());
        // Rounds to a whole number, so 12.6 is shown as 13.
        popUp.onInfoInitialize.format = "{0:0}";
        popUp.onInfoInitialize.action.Wire(text, static (label, value) => label.Text = value);
        return root;
    }
}
