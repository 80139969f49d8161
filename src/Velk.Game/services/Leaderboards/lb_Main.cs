/*
 * Fetches leaderboard pages and the player's own entries from the backend, and reports new scores
 * to it. GetBoard and GetUserScore answer at once from a cache while its entry is fresh; otherwise
 * they send a request whose local response function checks the reply, stores it and then calls
 * back. SendScore measures a new value against the cached entry and writes it there before the
 * request goes out. Both caches are static and hold no player id, so ForgetPlayer must run when
 * the player changes.
 */
using System.Diagnostics.CodeAnalysis;
using CustomDebugger;
using HttpNetworking;
using Leaderboards.Classes;
using Leaderboards.Classes.Responser;
using static HttpNetworking.hnet_Parameters;
using Sender = Leaderboards.Classes.Sender;

namespace Leaderboards;

/// <summary>
/// The client of the backend's leaderboards, with short-lived caches. Boards are named by their keys. A failure is logged
/// and does not reach the reply's callback.
/// </summary>
public static class lb_Main
{
    public const int LowerIsBetter = 0;
    public const int HigherIsBetter = 1;

    /// <summary>
    /// Each page is cached on its own, so paging back within the fresh time needs no request.
    /// </summary>
    private static readonly Dictionary<(string Board, int Page), Cached<lb_GetBoardClass>> LocalCacheForBoards = [];
    /// <summary>
    /// Stale entries stay here, because SendScore compares against them whatever their age. The
    /// data objects are shared with the callbacks that received them.
    /// </summary>
    private static readonly Dictionary<string, Cached<lb_LeaderboardUser>> LocalCacheForUser = [];

    public static lb_Parameters? ParametersAsset => Assets.Load<lb_Parameters>(lb_Parameters.AssetPath);

    public static void GetBoard(string board, int page, Action<lb_GetBoardClass>? del, Action? failed = null)
    {
        if (LocalCacheForBoards.TryGetValue((board, page), out var cached) && IsFresh(cached.time, nameof(GetBoard)))
        {
            Debugger.Log("<lb_Main> [GetBoard] Load data from local cache.");
            del?.Invoke(cached.data);
            return;
        }

        hnet_Main.Send(RequestTypes.GetLeaderboard, GetBoardResponse, new Sender.lb_GetBoardClass(board, page));

        void GetBoardResponse(string? reply)
        {
            if (!TryRead(reply, nameof(GetBoardResponse), out lb_GetBoardClass? result))
            {
                failed?.Invoke();
                return;
            }

            // Stored before the callback runs, so a callback that asks for the same page again
            // finds it here.
            LocalCacheForBoards[(board, page)] = new(WallClock.UtcNow, result);
            del?.Invoke(result);
        }
    }

    public static void GetUserScore(string board, Action<lb_LeaderboardUser>? del, Action? failed = null)
    {
        if (LocalCacheForUser.TryGetValue(board, out var cached) && IsFresh(cached.time, nameof(GetUserScore)))
        {
            Debugger.Log($"<lb_Main> [GetUserScore] Load data from local cache. Score for board {board} as {cached.data.value}");
            del?.Invoke(cached.data);
            return;
        }

        hnet_Main.Send(RequestTypes.GetLeaderboardUser, GetUserScoreResponse, new Sender.lb_GetBoardClass(board));

        void GetUserScoreResponse(string? reply)
        {
            if (!TryRead(reply, nameof(GetUserScoreResponse), out lb_LeaderboardUser? result))
            {
                failed?.Invoke();
                return;
            }

            LocalCacheForUser[board] = new(WallClock.UtcNow, result);
            del?.Invoke(result);
        }
    }

    /// <summary>The player's entries on all boards. It can answer twice: from a fresh cache, then from the backend.</summary>
    public static void GetAllBoardsValue(Action<List<UserBoardValue>>? del)
    {
        // All is true for an empty sequence, hence the count check. One stale entry is enough to
        // skip this early answer, which covers just the boards cached so far.
        if (LocalCacheForUser.Count > 0 && LocalCacheForUser.Values.All(entry => IsFresh(entry.time, nameof(GetAllBoardsValue))))
            del?.Invoke([.. LocalCacheForUser.Select(entry => new UserBoardValue(entry.Key, entry.Value.data))]);

        hnet_Main.Send(RequestTypes.GetAllLeaderboardsUser, GetUserAllScoresResponse);

        void GetUserAllScoresResponse(string? reply)
        {
            if (!TryRead(reply, nameof(GetUserAllScoresResponse), out lb_GetAllBoardClass? result))
                return;

            // A missing list becomes an empty one, and entries without a key or data are dropped,
            // since caching needs both.
            var boards = result.boards?.FindAll(board => board is { board_key: not null, data: not null }) ?? [];
            // With a false status the cache is left alone, but the callback still gets the list.
            if (result.status)
                boards.ForEach(CacheKeepingTime);
            del?.Invoke(boards);
        }
    }

    /// <summary>Reports a value, unless the cache already knows one that is as good.</summary>
    public static void SendScore(string board, long value, int direction, Action<bool>? del)
    {
        // Without a cached entry there is nothing to compare with, so the value is sent whatever
        // the direction.
        if (LocalCacheForUser.TryGetValue(board, out var cached))
        {
            // With HigherIsBetter and a cached 120, a value of 100 or 120 ends here without a
            // request or a callback, while 121 goes on.
            if (!IsWorthSending(value, cached.data.value, direction))
            {
                Debugger.Log($"<lb_Main> [SendScore] Value {value} < stored {cached.data.value}. No need for send.");
                Debugger.Log("<lb_Main> [SendScore] No Need To Send New Record");
                return;
            }

            (cached.data.status, cached.data.value) = (true, value);
            // The entry object was changed in place above, but the time sits in a struct copy and
            // has to be stored back. GetUserScore can give the new value before the backend has
            // answered.
            LocalCacheForUser[board] = cached with { time = WallClock.UtcNow };
        }

        hnet_Main.Send(RequestTypes.SetLeaderboardValue, SendScoreResponse, new Sender.lb_SendValueClass(board, value));

        void SendScoreResponse(string? reply)
        {
            // The callback only ever hears true; a null or error reply is logged and leaves it
            // uncalled.
            if (IsAnswer(reply, nameof(SendScoreResponse)))
                del?.Invoke(true);
        }
    }

    /// <summary>Drops what the caches know of the player, once another player acts here.</summary>
    public static void ForgetPlayer()
    {
        LocalCacheForUser.Clear();
        LocalCacheForBoards.Clear();
    }

    public static void UpdateUserPosInBoard(string board, int pos)
    {
        if (!LocalCacheForUser.TryGetValue(board, out var cached))
            return;

        // The entry is a class instance, so this change reaches the cache without storing it back,
        // and its age stays as it was.
        cached.data.position = pos;
        Debugger.Log($"<lb_Main> [UpdateUserPosInBoard] User position for board {board} replaced to {pos}");
    }

    /// <summary>
    /// A board already cached gets the new data but keeps its old time, so a bulk reply does not
    /// prolong its freshness; a new board starts from now.
    /// </summary>
    private static void CacheKeepingTime(UserBoardValue board)
    {
        var time = LocalCacheForUser.TryGetValue(board.board_key, out var cached) ? cached.time : WallClock.UtcNow;
        LocalCacheForUser[board.board_key] = new(time, board.data);
    }

    /// <summary>
    /// A known value of 0 counts as no record, so anything beats it. Otherwise the value must be
    /// strictly better: with LowerIsBetter and 90 known, 85 is sent and 90 is not. An unknown
    /// direction sends nothing.
    /// </summary>
    private static bool IsWorthSending(long value, long known, int direction) => direction switch
    {
        LowerIsBetter => known == 0 || value < known,
        HigherIsBetter => known == 0 || value > known,
        _ => false,
    };

    private static bool IsFresh(DateTime stored, string operation)
    {
        // The age must be below the limit: with a timer of 5, an entry 4.9 seconds old is fresh
        // and one of 5 is not. Without the asset nothing is fresh, and the getters turn to the
        // backend.
        if (ParametersAsset is { } parameters)
            return (WallClock.UtcNow - stored).TotalSeconds < parameters.LocalCacheTimer;

        Debugger.Error($"<lb_Main> [{operation}] ParametersAsset is null");
        return false;
    }

    private static bool IsAnswer([NotNullWhen(true)] string? reply, string operation)
    {
        if (reply is not null && !BackendReply.IsError(reply))
            return true;

        Debugger.Error(reply is null ? $"<lb_Main> [{operation}] Result is null." : $"<lb_Main> [{operation}] Result: {reply}");
        return false;
    }

    private static bool TryRead<T>(string? reply, string operation, [NotNullWhen(true)] out T? result) where T : class
    {
        // Set first because a rejected reply skips the read, which would otherwise leave the out
        // value unassigned.
        result = null;
        return IsAnswer(reply, operation) && BackendReply.TryRead(reply, out result);
    }

    private readonly record struct Cached<T>(DateTime time, T data);
}
