/*
 * Sets up the menu's camera with its listener and two dressed characters, one on the podium and
 * one behind it. MenuFigures holds the generators of both and dresses them again when the
 * inventory hub refreshes or the home page becomes active.
 */
using Customization;
using Velk.Content.Characters;

namespace Velk.Content.Menu;

/// <summary>The menu's camera, and the places where the player's characters stand.</summary>
internal static class MenuStage
{
    private const float FieldOfView = 36f;

    public static void AddTo(MenuShell menu)
    {
        var stage = menu.Scene.Add("Stage");
        var eye = stage.AddChild("Camera", new(0.1f, 1.3f, -4.7f), new(4.6f, 0f, 0f));
        eye.Add(new Camera { FieldOfView = FieldOfView, Mask = LayerMask.Of(Layers.Default) });
        eye.Add<AudioListener>();

        // The podium's top is at y = 0 and the island's grass at -0.25 in MenuBackdrop, so the
        // second character is lowered by 0.25 to stand on the grass.
        var figures = stage.Add(new MenuFigures
        {
            podium = AddCharacter(stage.AddChild("Podium place", angles: new(0f, 138f, 0f))),
            sideline = AddCharacter(stage.AddChild("Sideline place", new(-1.15f, -0.25f, 1.55f), new(0f, 155f, 0f))),
        });
        menu.Hub.onRefresh.Wire(figures, static f => f.Show());
        menu.Home.Root.Add<LifeEvents>().Activated.Wire(figures, static f => f.Show());
    }

    private static SelectedItemsController AddCharacter(SceneObject place)
    {
        var figure = new Figure();
        place.AddChild(figure.Root);
        return new Outfit(place, figure).Generator;
    }
}
