/*
 * Answers leaderboard requests with JSON that joins standings from the score store with names from
 * the player store. The player argument is the caller's row id, already admitted by the
 * gatekeeper. Except in GetAllEntries, the board is named in a JSON object that travels as text in
 * the body's data field.
 */
using System.Text.Json.Nodes;
using Velk.Server.Http;
using Velk.Server.Storage;

namespace Velk.Server.Backend;

/// <summary>The four leaderboard requests. Their replies name players but never hold an id.</summary>
internal sealed class BoardsApi(ScoreStore scores, PlayerStore players)
{
    public const int PageSize = 20;

    private const int MaxBoardKeyLength = 128;

    public string GetPage(long player, JsonRecord body)
    {
        var data = body.Nested("data");
        var ranking = scores.RankingOf(BoardKey(data));
        // Pages count from 1, so page 1 skips 0 rows and page 3 skips 40. PositiveInteger refuses
        // 0 and caps the page at 2^53, so the product is neither negative nor too large for a
        // long.
        var skipped = (data.PositiveInteger("page") - 1) * PageSize;
        return Replies.Json(new JsonObject
        {
            ["status"] = true,
            ["localUserPos"] = ranking.Find(player)?.Position ?? 0,
            ["users"] = new JsonArray([.. ranking.Slice(skipped, PageSize).Select(row => Entry(row.Player, row))]),
        });
    }

    public string GetEntry(long player, JsonRecord body) =>
        Replies.Json(Entry(player, scores.RankingOf(BoardKey(body.Nested("data"))).Find(player)));

    public string SetValue(long player, JsonRecord body)
    {
        var data = body.Nested("data");
        // Scores of zero or below are refused here, before the store is asked.
        scores.KeepIfBest(BoardKey(data), player, data.PositiveInteger("newValue"));
        return Replies.Ok;
    }

    public string GetAllEntries(long player, JsonRecord body)
    {
        var boards = scores.BoardsOf(player).Select(board => new JsonObject
        {
            ["board_key"] = board,
            ["data"] = Entry(player, scores.RankingOf(board).Find(player)),
        });
        return Replies.Json(new JsonObject
        {
            ["status"] = true,
            ["name"] = players.NameOf(player),
            ["boards"] = new JsonArray([.. boards]),
        });
    }

    private static string BoardKey(JsonRecord data) => data.FilledText("board", MaxBoardKeyLength);

    /// <summary>
    /// Without a standing, status is false and position and value are 0, but the name is still
    /// filled in.
    /// </summary>
    private JsonObject Entry(long player, Standing? standing) => new()
    {
        ["status"] = standing.HasValue,
        ["name"] = players.NameOf(player),
        ["position"] = standing?.Position ?? 0,
        ["value"] = standing?.Value ?? 0,
    };
}
