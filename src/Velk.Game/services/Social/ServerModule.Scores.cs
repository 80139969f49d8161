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

    private ScoreStorage LocalScoreStorage => _localScoreStorage ??= OwnStorage();

    /// <summary>Whose scores the local store is to hold: the account's, or the guest's.</summary>
    private string Owner => Account?.Id ?? "";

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
        // Reading the store first makes it this player's, which may call for another sync.
        _ = LocalScoreStorage;
        if (!Synchronizating)
        {
            // An answer for whoever the player was before a sign-in is not this player's.
            var owner = Owner;
            Synchronizating = true;
            lb_Main.GetAllBoardsValue(entries =>
            {
                if (owner == Owner)
                    entries.ForEach(TakeIfBetter);
            });
        }
        return GetScoreFromStorage(boardId);
    }

    public Score? GetScoreFromStorage(string boardId) => LocalScoreStorage.Find(boardId);

    public void SetScoreToStorage(string boardId, long value)
    {
        // A fresh copy, so that a score handed out earlier does not change under its holder.
        var storage = OwnStorage();
        if (storage.Find(boardId) is not { } score)
            storage.scores.Add(score = new Score { leaderboardID = boardId });

        (score.score, score.date) = (value, WallClock.UtcNow);
        storage.Save();
        _localScoreStorage = null;
    }

    /// <summary>After a sign-in: the scores are read again for the account, and its own come from the backend.</summary>
    private void ChangeHands()
    {
        lb_Main.ForgetPlayer();
        _localScoreStorage = null;
        _ = LocalScoreStorage;
    }

    /// <summary>
    /// The stored scores, made the present player's. A guest's go with the guest into the account that it signs in to,
    /// once: they join that account's own, and are reported to its boards, which keep the better. An account's wait aside
    /// while somebody else plays here.
    /// </summary>
    private ScoreStorage OwnStorage()
    {
        var stored = ScoreStorage.Load();
        if (stored.owner == Owner)
            return stored;

        var own = ScoreStorage.TakeLeft(Owner) ?? new ScoreStorage { owner = Owner };
        if (stored.owner.Length > 0)
            stored.Leave();
        else if (Owner.Length > 0)
            stored.scores.ForEach(score => AdoptGuests(own, score));

        own.Save();
        Synchronizating = false;
        return own;
    }

    private static void AdoptGuests(ScoreStorage own, Score guests)
    {
        var board = GenerateLbInfo(guests.leaderboardID);
        if (board is not null)
            lb_Main.SendScore(board.key, guests.score, board.direction, null);

        if (own.Find(guests.leaderboardID) is not { } score)
            own.scores.Add(guests);
        else if (board is not null && IsBetter(board, guests.score, score.score))
            (score.score, score.date) = (guests.score, guests.date);
    }

    private static bool IsBetter(LeaderboardInfo board, long value, long than) =>
        board.direction == lb_Main.HigherIsBetter ? value > than : value < than;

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
        if (GetScoreFromStorage(board.id) is not { } local || IsBetter(board, value, local.score))
            SetScoreToStorage(board.id, value);
    }
}
