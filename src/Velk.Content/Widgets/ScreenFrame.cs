namespace Velk.Content.Widgets;

/// <summary>A whole screen: a backdrop, a header with the way back and the title, and a body to fill.</summary>
/// <param name="Header">A row; what is added to it goes to its right end.</param>
public sealed record ScreenFrame(SceneObject Root, SceneObject Header, Button Back, Label Title, SceneObject Body)
{
    private const float HeaderHeight = 11 * Theme.Gap;

    /// <param name="hasBackdrop">False for a screen behind which the scene stays in view.</param>
    public static ScreenFrame AddTo(SceneObject canvas, string title, bool hasBackdrop = true)
    {
        var root = canvas.AddUi($"{title} screen").Filling();
        if (hasBackdrop)
            root.AddBackdrop();

        var header = root.AddRow("Header", 2 * Theme.Gap).Docked(Anchor.Top, HeaderHeight, Edges.Symmetric(Theme.Margin, 0f));
        var back = header.AddIconButton(Icon.Back);
        var heading = header.AddTitle(title);
        header.AddSpacer();
        var body = root.AddUi("Body").Filling(new Edges(Theme.Margin, HeaderHeight, Theme.Margin, Theme.Margin));
        return new ScreenFrame(root, header, back, heading, body);
    }
}
