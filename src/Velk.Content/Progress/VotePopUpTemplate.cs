/*
 * Builds the rating window in code and links each star to two receivers. A click goes to StarRow,
 * which keeps that many stars lit, and to vt_Mono, which takes the top star as a good vote and a
 * lower one as a bad vote with its count. The close button only asks the prompt to hide; the whole
 * tree is destroyed when the hide-stop event fires.
 */
using UI.VotePopUp;
using Velk.Content.PopUps;
using Velk.Content.Widgets;

namespace Velk.Content.Progress;

/// <summary>The rate prompt: five stars to give, and a way to close it without rating.</summary>
internal sealed class VotePopUpTemplate() : TemplateBuilder(vt_Main.PopUpPath)
{
    private const float Width = 520f;
    private const float StarSize = 64f;

    protected override SceneObject Build()
    {
        var root = UiObjects.New(vt_Main.PopUpPath).Filling();
        root.Add(new Image { Color = Theme.Scrim });
        root.Add<CursorRelease>();
        var window = root.AddPanel("Window").Wide(Width).AsColumn(2 * Theme.Gap, Anchor.Top, Theme.Margin);
        var prompt = root.Add(new vt_Mono { canvasGroup = root.Add<UiGroup>(), BodyRect = window.Ui, ScaleSpeed = PopUpFrame.ScalePerSecond });
        prompt.OnHideStopEvent.Wire(root, static r => r.Destroy());

        var header = window.AddRow("Header").Stretching();
        header.AddHeading("ENJOYING VELK?", Theme.WindowTitleSize).Growing();
        header.AddIconButton(Icon.Close, ButtonKind.Quiet).Clicked.Wire(prompt, static p => p.Hide());
        window.AddParagraph("Tell us with a few stars. It takes a second and helps a lot.").Centered();

        var stars = window.AddRow("Stars", Theme.Gap, Anchor.Center).Stretching();
        var row = stars.Add(new StarRow { lit = Theme.Action, unlit = Theme.Muted });
        for (var count = 1; count <= vt_Mono.TopStars; count++)
        {
            // StarRow reads a star's count from its place in the list, index plus one, so stars
            // must be added in rising order: the third has index 2, and Choose(3) lights indexes 0
            // to 2.
            var star = stars.AddIconButton(Icon.Star, ButtonKind.Plain, StarSize).Named($"{count} stars");
            row.stars.Add(star);
            star.Clicked.Wire((row, count), static pair => pair.row.Choose(pair.count));
            if (count == vt_Mono.TopStars)
                star.Clicked.Wire(prompt, static p => p.GoodVote());
            else
                star.Clicked.Wire((prompt, count), static pair => pair.prompt.BadVote(pair.count));
        }

        window.AddCaption("Five stars take you to the store page.").Centered();
        return root;
    }
}
