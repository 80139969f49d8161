namespace Utility.Extensions;

/// <summary>Helpers for widgets.</summary>
public static class UIExtensions
{
    /// <summary>Shows the number if it is positive, and else hides the label.</summary>
    public static void GenerateValue(this Label? text, float value)
    {
        if (text.IsGone())
            return;

        text.SceneObject.Active = value > 0f;
        if (value > 0f)
            text.Text = value.ToString();
    }
}
