using CustomizationSystem.UI;
using Utility;
using Velk.Content.Widgets;

namespace Velk.Content.Items;

/// <summary>A model in a studio of its own, filmed into a picture that turns it by itself and by a drag.</summary>
internal static class TurningView
{
    private static readonly Vector3 DegreesPerSecond = new(0f, 30f, 0f);
    private static readonly Vector3 DragSensitivity = new(1f, 6f, 1f);

    /// <summary>How long after a drag the model starts turning by itself again.</summary>
    private const float RestSeconds = 2f;

    /// <summary>
    /// Adds the picture over the whole of <paramref name="area"/>, and furnishes the studio's turntable. The picture is as much
    /// wider than high as <paramref name="aspect"/> says.
    /// </summary>
    public static Image AddTo(
        SceneObject area, Scene scene, Action<SceneObject, SceneObject> furnish, string name = "View", float aspect = 1f)
    {
        var holder = area.AddUi(name).Filling();
        var view = holder.AddPicture("Picture").Filling();
        view.BlocksPointer = true;
        var studio = PreviewStudio.AddTo(holder, view, scene, furnish, aspect);
        AddTurning(holder, view.SceneObject, studio.Turntable!.Transform);
        return view;
    }

    /// <summary>
    /// Turns a model by itself, and by a drag over <paramref name="dragged"/>. Without a <paramref name="target"/> the
    /// inspector that shows the model aims it.
    /// </summary>
    public static ItemRotater AddTurning(SceneObject owner, SceneObject dragged, Transform? target = null)
    {
        var rotater = owner.Add(new ItemRotater
        {
            target = target,
            autoRotate = true,
            rotateSpeed = DegreesPerSecond,
            rotateSensivity = DragSensitivity,
            autoRotateDelay = RestSeconds,
        });
        dragged.Add(new SpriteDragger()).onDrag!.Wire(rotater, static (r, direction) => r.ForceRotate(direction));
        return rotater;
    }

    /// <summary>The hint under a view that can be turned.</summary>
    public static SceneObject AddHint(SceneObject area)
    {
        var hint = area.AddRow("Hint", 4f).At(Anchor.Bottom, 0f, 14f);
        hint.AddIcon(Icon.Left, 14f, Theme.Muted);
        hint.AddCaption("DRAG TO TURN");
        hint.AddIcon(Icon.Right, 14f, Theme.Muted);
        return hint;
    }
}
