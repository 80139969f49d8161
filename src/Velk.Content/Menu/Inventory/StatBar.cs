using Velk.Content.Widgets;

namespace Velk.Content.Menu.Inventory;

/// <summary>A row of notches under a caption, each of which holds its filled mark as its first child.</summary>
internal static class StatBar
{
    public const int Notches = 5;

    private const float NotchWidth = 34f;
    private const float NotchHeight = 10f;

    /// <summary>Returns the row of notches; the whole bar is its parent.</summary>
    public static SceneObject AddTo(SceneObject parent, string caption, Color fill)
    {
        var bar = parent.AddColumn($"{caption} bar", 6f);
        bar.AddCaption(caption.ToUpperInvariant());
        var notches = bar.AddRow("Notches", 4f);
        for (var i = 0; i < Notches; i++)
        {
            var notch = notches.AddShape($"Notch {i + 1}", Theme.Control, 3f).Sized(NotchWidth, NotchHeight).SceneObject;
            notch.AddShape("Mark", fill, 3f).Filling().SceneObject.Hidden();
        }

        return notches;
    }
}
