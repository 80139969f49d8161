using SocialSystem;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>The screen of the leaderboards: a card for each map's board, with the player's best and the world record.</summary>
internal static class RecordsSection
{
    private const float CardWidth = 272f;
    private const float CardHeight = 236f;
    private const float PictureHeight = 128f;
    private const float WordsTop = PictureHeight + 14f;
    private const string NoTime = "not yet run";
    private const string NoRecord = "none yet";

    public static void AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen("Records", "Records");
        menu.Home.Records.Opens("Records");

        var grid = screen.Body.AddScrollGrid("Boards", CardWidth, CardHeight, "There are no leaderboards yet").Filling();
        var container = grid.Content.SceneObject;
        var tab = grid.SceneObject.Add(new SectionFilterBlock { sectionID = LeaderboardsList.AllSection });
        var list = grid.SceneObject.Add(new LeaderboardsList
        {
            content = container.Transform,
            blockTemplate = AddCard(container),
            sectionsFilters = [tab],
            generateType = SectionFilterManager.GenerateType.hideSections,
        });

        // Records change with every run, so they are read again whenever the screen comes into view.
        screen.Shown.Wire(list, static l => l.Refresh());
    }

    private static SceneObject AddCard(SceneObject container)
    {
        var card = container.AddCard("Board card").Hidden();
        var picture = card.AddUi("Picture").Docked(Anchor.Top, PictureHeight, new Edges(4f, 4f, 4f, 0f));
        picture.Add<UiClip>();
        var image = picture.AddPicture("Image").Filling();
        (image.Fit, image.CornerRadius) = (ImageFit.Cover, Theme.Radius - 4f);

        var words = card.AddColumn("Words", 2f, Anchor.TopLeft)
            .Docked(Anchor.Top, CardHeight - WordsTop - 8f, new Edges(16f, WordsTop, 16f));
        var name = words.AddHeading("", 24f).Named("Board name");
        var own = AddRecord(words, Icon.Star, Theme.Good, "Your best");
        var world = AddRecord(words, Icon.Crown, Theme.Premium, "World record");

        var records = card.Add(new LBSingleDisplay());
        records.onIntialized.action.Wire(records, static (r, _) =>
        {
            r.UpdateLR();
            r.UpdateWR();
        });
        records.onLocalRecordUpdate.action.Wire(own, static (label, text) => label.Text = Seconds(text));

        // A map that was never finished here has nothing to wait for, unless the backend knows better.
        records.onIntialized.action.Wire(own, static (label, board) =>
        {
            if (SocialApiMain.GetLocalUserScore(board) is null)
                label.Text = NoTime;
        });

        // A board that nobody has run answers nothing, so the wait reads as what it most likely is.
        records.onWorldRecordUpdate.action.Wire(world, static (label, text) =>
            label.Text = text == LBSingleDisplay.Waiting ? NoRecord : Seconds(text));

        var block = card.Add(new LBSelectBlock { iconPanel = picture, icon = image, headerField = name, recordDisplay = records });
        card.AsButton().Clicked.Wire(block, static b => b.SelectThis());
        return card;
    }

    private static Label AddRecord(SceneObject words, Icon icon, Color color, string name)
    {
        var row = words.AddRow(name, Theme.Gap);
        row.AddIcon(icon, 16f, color);
        row.AddCaption(name.ToUpperInvariant());
        return row.AddText("...", Theme.TextSize).Colored(color.Lighter(0.2f)).Named(name);
    }

    /// <summary>Times come as seconds; the waiting mark stays as it is.</summary>
    private static string Seconds(string text) => float.TryParse(text, out _) ? $"{text} s" : text;
}
