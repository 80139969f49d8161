using UI.Messages;
using Utility.UIElements.SlidingGroups;

namespace SocialSystem;

/// <summary>The leaderboard pop-up: one board, page by page, with a selector of the other boards.</summary>
public sealed class LBDisplay : InfoPopUP
{
    public const string PopUpName = "LBDisplayNew";

    private const float SwipeThreshold = 0.5f;
    private const float TopOverscroll = 1.03f;
    private const float BottomOverscroll = -0.03f;
    private const int SettleFrames = 5;

    public ScrollView? scrollRect;
    public SwipeSelector? selector;

    /// <summary>Paging waits until the first page has been scrolled to its top.</summary>
    public bool firstRefresh = true;
    public bool changePageAllowed = true;

    private LBDisplayBase List => SceneObject.Require<LBDisplayBase>();

    /// <summary>Opens nothing for an id that is not listed.</summary>
    public static void ShowLeaderboard(string id) => ShowLeaderboard(ServerModule.GenerateLbInfo(id));

    public static void ShowLeaderboards() => ShowLeaderboard(SocialDataBase.Items.FirstOrDefault());

    /// <summary>Opens the pop-up on a board, or switches the open one to it.</summary>
    public static void ShowLeaderboard(LeaderboardInfo? board)
    {
        if (board is null)
            return;

        if (Scenes.Find<LBDisplay>() is { } open)
        {
            open.UpdateFunctionality([board]);
            open.List.Refresh();
        }
        else
        {
            MessageManager.GenerateMessage(board.displayName, "", null, static () => { }, 0f, PopUpName, [board]);
        }
    }

    /// <summary>Chooses the board; the scene loads it once the pop-up has come into view.</summary>
    public override void UpdateFunctionality(object?[] infos)
    {
        if (infos.ElementAtOrDefault(0) is not LeaderboardInfo board)
            return;

        (List.LocalLeaderboard, List.Page) = (board, 1);
        headerField?.Text = board.displayName.ToUpperInvariant();
    }

    public void TryLoadPage(Vector2 swipe)
    {
        if (firstRefresh || MathF.Abs(swipe.Y) <= SwipeThreshold || List.Loading)
            return;

        ChangePage(swipe.Y > 0f ? 1 : -1);
    }

    public void TryLoadPage(ScrollView view)
    {
        if (firstRefresh || List.Loading)
            return;

        var position = view.Position.Y;
        if (position > TopOverscroll)
            ChangePage(-1);
        if (position < BottomOverscroll)
            ChangePage(1);
    }

    /// <summary>
    /// Goes a page on or back; page 1 is as far back as it goes, and the last page with entries as far on. The scene allows
    /// the next change.
    /// </summary>
    public void ChangePage(int dir)
    {
        if (!changePageAllowed || (dir > 0 && !List.HasNextPage))
            return;

        List.Page += dir;
        if (List.Page <= 0)
        {
            List.Page = 1;
            return;
        }

        List.Refresh();
        changePageAllowed = false;
    }

    public void ChangePageAllowed(bool allowed) => changePageAllowed = allowed;

    public void NormalizeLoadedPage() => StartRoutine(ScrollToTop());

    /// <summary>Marks the shown board in the selector, whose first child is no board.</summary>
    public void UpdateLeaderboardsList()
    {
        if (List.LocalLeaderboard is { } board)
            selector?.SetItem(SocialDataBase.Items.IndexOf(board) + 1, false);
    }

    /// <summary>A nudge that makes the layout look at the rectangle again.</summary>
    public void FixViewport(UiTransform rect) => rect.Size = rect.Size with { Y = rect.Size.Y + 1f };

    private IEnumerable<Wait> ScrollToTop()
    {
        for (var frame = 0; frame < SettleFrames; frame++)
            yield return Wait.Frame;

        scrollRect?.Position = Vector2.One;
        firstRefresh = false;
    }
}
