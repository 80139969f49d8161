using CommonClasses.Events;
using Leaderboards.Classes;
using Leaderboards.Classes.Responser;

namespace SocialSystem;

/// <summary>
/// One page of a board, with the player's own entry below it. Rows are reused from page to page, and more are copied from the
/// first when a page needs them.
/// </summary>
public sealed class LBDisplayBase : Component
{
    private const string NoRecord = "No personal record!";

    /// <summary>The parent of the rows; its children at first use are the rows to start with.</summary>
    public Transform? content;
    public LBUiBlock? localScoreBlock;

    /// <summary>True while a page is on its way.</summary>
    public BoolEventGroup ifLoadingStarted = new();

    /// <summary>False as a page is asked for; true once the page after it is known to hold entries.</summary>
    public BoolEventGroup ifNextPage = new();
    public bool autoGenerateBlocks = true;

    [NotCopied]
    private List<LBUiBlock>? rows;

    /// <summary>Counts the requests, so that a reply for an earlier board or page is dropped.</summary>
    private int requests;
    private bool loading;
    private lb_LeaderboardUser? ownEntry;

    public LeaderboardInfo? LocalLeaderboard { get; set; }

    public int Page { get; set; } = 1;

    /// <summary>The page after the one shown holds entries, so paging on leads somewhere.</summary>
    public bool HasNextPage { get; private set; }

    public bool Loading
    {
        get => loading;
        set
        {
            loading = value;
            ifLoadingStarted.Invoke(value);
        }
    }

    private List<LBUiBlock> Rows => rows ??= [.. (content?.SceneObject.Children ?? []).Select(row => row.Get<LBUiBlock>()).OfType<LBUiBlock>()];

    /// <summary>Loads the page again. A failed request leaves the list loading, with its rows hidden.</summary>
    public void Refresh()
    {
        Rows.ForEach(row => row.Deactivate());
        Loading = true;
        ShowNextPage(false);
        if (LocalLeaderboard is not { } board)
            return;

        var request = ++requests;
        SocialApiMain.GetLeaderboardValues(board.id, Page, (reply, _) =>
        {
            if (request != requests || this.IsGone())
                return;

            var page = reply as lb_GetBoardClass;
            ShowPage(board, page);
            SocialApiMain.GetLeaderboardValues(board.id, Page, (own, _) => ShowOwn(request, board, own), forLocalUser: true);
            if (page is { status: true, users.Count: > 0 })
                LookPastThePage(request, board);
        }, forLocalUser: false);
    }

    /// <summary>Shows the first page of a listed board; nothing for another id.</summary>
    public void Initialize(string id)
    {
        if (SocialDataBase.Items.Find(board => board.id == id) is { } found)
            Initialize(found, 1);
    }

    public void Initialize(LeaderboardInfo board, int page)
    {
        (LocalLeaderboard, Page) = (board, page);
        Refresh();
    }

    public void ShowBestScores() => LBDisplay.ShowLeaderboard(LocalLeaderboard ?? SocialDataBase.Items.FirstOrDefault());

    public void GenerateBlock(string name, string record, int rank)
    {
        if (!autoGenerateBlocks || content?.SceneObject.Children.FirstOrDefault() is not { } first)
            return;

        var row = first.Instantiate(content.SceneObject).Require<LBUiBlock>();
        row.UpdateInfo(name, record, rank);
        Rows.Add(row);
    }

    /// <summary>Shows the player's rows under the current name, which the board may not know yet.</summary>
    public void RepaintLocal()
    {
        if (ownEntry is not { status: true } own)
            return;

        var name = SocialApiMain.GetLocalUserName();
        foreach (var row in Rows.Where(row => row.CurrentRank == own.position))
            row.RepaintLocal(name);
        localScoreBlock?.RepaintLocal(name);
    }

    private void ShowPage(LeaderboardInfo board, lb_GetBoardClass? page)
    {
        if (page is not { status: true })
            return;

        foreach (var (i, user) in page.users.Index())
        {
            var record = board.FormateRecord(user.value);
            if (i < Rows.Count)
                Rows[i].UpdateInfo(user.name, record, user.position);
            else
                GenerateBlock(user.name, record, user.position);
        }
    }

    /// <summary>The board's length is not told, so the page after is asked for too; the cache keeps it for paging on.</summary>
    private void LookPastThePage(int request, LeaderboardInfo board) =>
        SocialApiMain.GetLeaderboardValues(board.id, Page + 1, (next, _) =>
        {
            if (request == requests && this.IsAlive())
                ShowNextPage(next is lb_GetBoardClass { status: true, users.Count: > 0 });
        }, forLocalUser: false);

    private void ShowNextPage(bool hasOne)
    {
        HasNextPage = hasOne;
        ifNextPage.Invoke(hasOne);
    }

    private void ShowOwn(int request, LeaderboardInfo board, object? reply)
    {
        if (reply is not lb_LeaderboardUser own || request != requests || this.IsGone())
            return;

        ownEntry = own;
        if (own.status)
            localScoreBlock?.UpdateInfo(own.name, board.FormateRecord(own.value), own.position);
        else
            localScoreBlock?.UpdateInfo(NoRecord, "", 0);

        RepaintLocal();
        Loading = false;
    }
}
