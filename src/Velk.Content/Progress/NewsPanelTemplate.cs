/*
 * Builds the news window around a scrolling list. NewsManager is the pop-up itself and gets a
 * SectionFilterManager, which holds the list's content and the hidden entry to copy. Inside that
 * entry is a second hidden template, the button, so one piece of news can have several buttons or
 * none.
 */
using UI.Messages;
using Velk.Content.PopUps;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Progress;

/// <summary>The news pop-up: each unseen piece of news, with the buttons that lead to what it tells of.</summary>
internal sealed class NewsPanelTemplate() : TemplateBuilder(NewsManager.PopUpName)
{
    private const float Width = 640f;

    /// <summary>Two pieces of news fit; more scroll.</summary>
    private const float MostListHeight = 50 * Theme.Gap;

    protected override SceneObject Build()
    {
        var popUp = new NewsManager();
        var frame = PopUpFrame.For(NewsManager.PopUpName, popUp, Width);
        var list = frame.Body.AddScrollList("News list", "Nothing new").FittingUpTo(MostListHeight);
        var entries = list.Content.SceneObject;
        // With updateOnStart off, the list isn't filled as it starts; NewsManager gets it below
        // and decides when.
        var news = frame.Root.Add(new SectionFilterManager
        {
            content = entries.Transform,
            blockTemplate = AddEntry(entries),
            updateOnStart = false,
            generateType = SectionFilterManager.GenerateType.none,
        });
        popUp.sectionFilterManager = news;
        return frame.Root;
    }

    private static SceneObject AddEntry(SceneObject entries)
    {
        var card = entries.AddCard("News entry").AsColumn(Theme.Gap, Anchor.TopLeft, Theme.Margin).Stretching().Hidden();
        var heading = card.AddRow("Heading", Theme.Gap);
        heading.AddIcon(Icon.News, Theme.IconSize, Theme.Action);
        var title = heading.AddHeading("", 24f).Named("News title");
        var words = card.AddParagraph("").Named("News text");

        var buttons = card.AddRow("News buttons", 2 * Theme.Gap, Anchor.Right).Stretching();
        // Its text is empty here, and the parser beside it holds the label to write it to.
        var button = buttons.AddButton("", ButtonKind.Main, Icon.Next).Hidden();
        var parser = button.SceneObject.Add(new NewsButtonActionParser { label = button.SceneObject.GetBelow<Label>() });
        // The click goes to the button's own parser, so buttons in one entry can lead to different
        // places.
        button.Clicked.Wire(parser, static p => p.Parse());

        card.Add(new NewsBlock { headerField = title, description = words, buttonsContent = buttons, buttonBlock = parser });
        return card;
    }
}
