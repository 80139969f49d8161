using SocialSystem;
using Utility.UIElements.SlidingGroups;
using Velk.Content.Widgets;

namespace Velk.Content.PopUps;

/// <summary>
/// The leaderboard pop-up: a strip of the boards, one page of the chosen one, the player's own row, and the way to the pages
/// on either side.
/// </summary>
internal sealed class LeaderboardPopUpTemplate() : TemplateBuilder(LBDisplay.PopUpName)
{
    private const float Width = 640f;
    private const float Height = 660f;
    private const float RowHeight = 44f;
    private const float BoardWidth = 200f;
    private const float RankSize = 32f;

    // A page that a cached reply fills inside the refresh must not unlock paging before the one after it is asked for.
    private const float PagingPauseSeconds = 0.3f;

    /// <summary>By rank: plain, then gold, silver and bronze.</summary>
    private static readonly List<Color> Places = [Theme.Control, Color.Hex(0xFFC233), Color.Hex(0xC8D2E6), Color.Hex(0xD08A4E)];

    protected override SceneObject Build()
    {
        var popUp = new LBDisplay();
        var frame = PopUpFrame.For(LBDisplay.PopUpName, popUp, Width, Height);
        popUp.selector = AddBoards(frame.Body);

        var heads = frame.Body.AddRow("Columns", 2 * Theme.Gap).Stretching();
        heads.AddCaption("#").Sized(RankSize, 18f).Centered();
        heads.AddCaption("PLAYER").Growing();
        heads.AddCaption("TIME");

        var page = frame.Body.AddScrollList("Page", "Nobody has a time here yet", 4f).Growing();
        var rows = page.Content.SceneObject;
        AddRow(rows, "Row").body!.Active = false;
        var own = AddRow(frame.Body, "Own row");
        (own.body!.Require<Image>().BorderColor, own.body.Require<Image>().BorderWidth) = (Theme.Action, 2f);
        var spinner = page.SceneObject.AddSpinner().Inside(Anchor.Center, 0f).Hidden();

        var list = frame.Root.Add(new LBDisplayBase { content = rows.Transform, localScoreBlock = own });
        popUp.scrollRect = page;
        page.Scrolled.Wire(popUp, static (p, _) => p.TryLoadPage(p.scrollRect!));
        list.ifLoadingStarted.WireActive(spinner);
        // A page on its way is not yet an empty one, and the notice would sit under the spinner.
        list.ifLoadingStarted.Wire(page.SceneObject.Require<EmptyState>(), static (empty, loading) =>
        {
            empty.Enabled = !loading;
            if (loading)
                empty.notice.Active = false;
        });
        list.ifLoadingStarted.OnlyFalse().Wire(popUp, static p => p.NormalizeLoadedPage());
        list.ifLoadingStarted.OnlyFalse().Delayed(PagingPauseSeconds).Wire(popUp, static p => p.ChangePageAllowed(true));

        // The board is given after the pop-up is enabled, so it is loaded once the pop-up is in view.
        popUp.OnShowStopEvent.Wire(list, static l => l.Refresh());
        popUp.OnShowStopEvent.Wire(popUp, static p => p.UpdateLeaderboardsList());

        AddPaging(frame.Body, popUp, list);
        return frame.Root;
    }

    /// <summary>Each button is off where it would lead to no page: back from the first, on past the last entry.</summary>
    private static void AddPaging(SceneObject body, LBDisplay popUp, LBDisplayBase list)
    {
        var paging = body.AddRow("Paging", 2 * Theme.Gap, Anchor.Center);
        var previous = paging.AddButton("PREVIOUS", ButtonKind.Plain, Icon.Left);
        previous.Interactable = false;
        previous.Clicked.Wire(popUp, static p => p.ChangePage(-1));
        list.ifLoadingStarted.Wire((previous, list), static (parts, _) => parts.previous.Interactable = parts.list.Page > 1);
        var next = paging.AddButton("NEXT", ButtonKind.Plain, Icon.Right);
        next.Interactable = false;
        next.Clicked.Wire(popUp, static p => p.ChangePage(1));
        list.ifNextPage.Wire(next, static (n, hasOne) => n.Interactable = hasOne);
    }

    /// <summary>A strip of the boards that glides to the chosen one; its first child is none of them.</summary>
    private static SwipeSelector AddBoards(SceneObject body)
    {
        var window = body.AddUi("Boards").Tall(Theme.ControlHeight);
        window.Add(new Image { Color = Theme.Ground.WithAlpha(0.5f), CornerRadius = Theme.Radius });
        window.Add<UiClip>();
        // Room for a cell on either side, so that the first and the last can come to the middle.
        var width = (SocialDataBase.Items.Count + 2) * BoardWidth;
        var strip = window.AddRow("Strip", 0f).Docked(Anchor.Left, width).Wide(width).Stretching();
        strip.AddUi("Fixed").Sized(0f, Theme.ControlHeight);
        var selector = window.Add(new SwipeSelector { contentObject = strip.Ui, inverseValue = -1 });

        foreach (var board in SocialDataBase.Items)
        {
            var cell = strip.AddUi(board.id).Sized(BoardWidth, Theme.ControlHeight);
            cell.Add(new Image { Color = Color.Clear });
            cell.AddHeading(board.displayName.ToUpperInvariant(), 22f).Centered().Filling();
            cell.Add<SelectorElementEvents>().OnSelect.Wire(board.id, static id => LBDisplay.ShowLeaderboard(id));
            cell.AsButton().Clicked.Wire((selector, cell.Transform), static pair => pair.selector.SetItem(pair.Transform));
        }

        return selector;
    }

    private static LBUiBlock AddRow(SceneObject parent, string name)
    {
        var row = parent.AddCard(name).Tall(RowHeight);
        var line = row.AsRow(2 * Theme.Gap, Anchor.Left, Edges.Symmetric(Theme.Gap, 0f));
        var badge = line.AddShape("Place", Theme.Control, RankSize / 2f).Sized(RankSize);
        var rank = badge.SceneObject.AddText("", Theme.SmallestSize).Centered().Filling().Named("Rank");
        var player = line.AddText("", Theme.TextSize).Literal().Named("Player").Growing();
        var score = line.AddHeading("", 22f).Colored(Theme.Action).Named("Score");
        var block = row.Add(new LBUiBlock
        {
            nameField = player,
            scoreField = score,
            background = badge,
            body = row,
            LiderColors = Places,
        });
        block.onRankUpdate.Wire((block, rank), static (parts, place) =>
        {
            parts.rank.Text = place > 0 ? $"{place}" : "-";
            parts.block.ChangeBorderColor(place < parts.block.LiderColors.Count ? place : 0);
        });
        return block;
    }
}
