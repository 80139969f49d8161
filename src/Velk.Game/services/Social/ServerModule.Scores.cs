using CustomDebugger;
using Leaderboards;
using Leaderboards.Classes;
using Leaderboards.Classes.Responser;

namespace SocialSystem;

// The player's own scores are read from the local store; everybody's are on the backend's boards.
public sealed partial class ServerModule
{
    private ScoreStorage? _localScoreStorage;
    private bool Synchronizating;

    private ScoreStorage LocalScoreStorage => _localScoreStorage ??= ScoreStorage.Load();

    public static LeaderboardInfo? GenerateLbInfo(string boardId) => SocialDataBase.Items.Find(board => board.id == boardId);

    public static string? GenerateKey(string boardId) => GenerateLbInfo(boardId)?.key;

    public static TimeScope GenerateTimeScope(string? interval) => interval switch
    {
        "Daily" => TimeScope.Today,
        "Weekly" => TimeScope.Week,
        _ => TimeScope.AllTime,
    };

    /// <summary>Passes on an <see cref="lb_GetBoardClass"/>, or the player's <see cref="lb_LeaderboardUser"/>.</summary>
    public static void GetLeaderboardValues(string boardId, int page, SocialSystemDeleagte result, bool forLocalUser)
    {
        if (GenerateKey(boardId) is not { } key)
            return;

        if (forLocalUser)
            lb_Main.GetUserScore(key, entry => result(entry, null));
        else
            lb_Main.GetBoard(key, page, board => result(board, null));
    }

    /// <summary>Passes on an array of <see cref="Score"/>s, or the player's own one, or null.</summary>
    public static void GetLeaderboardValues(
        string boardId, int startIndex, int count, SocialSystemDeleagte result, string? interval, bool forLocalUser)
    {
        // The backend keeps no daily or weekly boards.
        if (GenerateLbInfo(boardId) is not { } board || GenerateTimeScope(interval) != TimeScope.AllTime)
            result(null, null);
        else if (forLocalUser)
            lb_Main.GetUserScore(board.key, entry => result(entry.status ? ToScore(board, entry) : null, null), Fail);
        else
            BoardRange.Load(board.key, startIndex, count, Deliver, Fail);

        void Deliver(List<lb_LeaderboardUser> rows) => result(rows.Select(row => ToScore(board, row)).ToArray(), null);
        void Fail() => result(null, null);
    }

    /// <summary>Stores the value whatever was there: comparing it with the best so far is the caller's business.</summary>
    public void ReportScore(string boardId, long value)
    {
        SetScoreToStorage(boardId, value);
        if (GenerateLbInfo(boardId) is { } board)
            lb_Main.SendScore(board.key, value, board.direction, null);
        else
            Debugger.Error($"<ServerModule> [ReportScore] Cant's find board with id {boardId}");
    }

    /// <summary>The locally stored score. The first call of a run also fetches the player's scores from the backend.</summary>
    public Score? GetLocalUserScore(string boardId)
    {
        if (!Synchronizating)
        {
            Synchronizating = true;
            lb_Main.GetAllBoardsValue(entries => entries.ForEach(TakeIfBetter));
        }
        return GetScoreFromStorage(boardId);
    }

    public Score? GetScoreFromStorage(string boardId) => LocalScoreStorage.Find(boardId);

    public void SetScoreToStorage(string boardId, long value)
    {
        // A fresh copy, so that a score handed out earlier does not change under its holder.
        var storage = ScoreStorage.Load();
        if (storage.Find(boardId) is not { } score)
            storage.scores.Add(score = new Score { leaderboardID = boardId });

        (score.score, score.date) = (value, WallClock.UtcNow);
        storage.Save();
        _localScoreStorage = null;
    }

    private static Score ToScore(LeaderboardInfo board, lb_LeaderboardUser entry) => new()
    {
        score = entry.value,
        formatedScore = board.FormateRecord(entry.value),
        date = WallClock.UtcNow,
        leaderboardID = board.id,
        rank = entry.position,
    };

    private void TakeIfBetter(UserBoardValue entry)
    {
        if (!entry.data.status || SocialDataBase.Items.Find(board => board.key == entry.board_key) is not { } board)
            return;

        var value = entry.data.value;
        var local = GetScoreFromStorage(board.id)?.score;
        if (local is null || (board.direction == lb_Main.HigherIsBetter ? value > local : value < local))
            SetScoreToStorage(board.id, value);
    }
}
