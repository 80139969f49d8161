using CustomizationSystem.UI;
using Utility;
using Velk.Content.Items;
using Velk.Content.Widgets;

namespace Velk.Content.Menu.Inventory;

/// <summary>A model in a studio of its own, filmed into a picture that turns it by itself and by a drag.</summary>
internal static class TurningView
{
    /// <summary>Adds the picture over the whole of <paramref name="area"/>, and furnishes the studio's turntable.</summary>
    public static Image AddTo(SceneObject area, Scene scene, Action<SceneObject, SceneObject> furnish, string name = "View")
    {
        var holder = area.AddUi(name).Filling();
        var view = holder.AddPicture("Picture").Filling();
        view.BlocksPointer = true;
        var studio = PreviewStudio.AddTo(holder, view, scene, furnish);
        var rotater = holder.Add(new ItemRotater
        {
            target = studio.Turntable!.Transform,
            autoRotate = true,
            rotateSpeed = new Vector3(0f, 30f, 0f),
            rotateSensivity = new Vector3(1f, 6f, 1f),
            autoRotateDelay = 2f,
        });
        view.SceneObject.Add(new SpriteDragger()).onDrag!.Wire(rotater, static (r, direction) => r.ForceRotate(direction));
        return view;
    }

    /// <summary>The hint under a view that can be turned.</summary>
    public static void AddHint(SceneObject area)
    {
        var hint = area.AddRow("Hint", 4f).At(Anchor.Bottom, 0f, 14f);
        hint.AddIcon(Icon.Left, 14f, Theme.Muted);
        hint.AddCaption("DRAG TO TURN");
        hint.AddIcon(Icon.Right, 14f, Theme.Muted);
    }
}
