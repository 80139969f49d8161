using Dapper;

namespace Velk.Server.Storage;

/// <summary>Each player's best on each board: stored in the database, ranked in memory from a board's first use on.</summary>
internal sealed class ScoreStore
{
    private readonly Database database;
    private readonly Predicate<string> higherIsBetter;
    private readonly Dictionary<string, Ranking> rankings = [];

    public ScoreStore(Database database, Predicate<string> higherIsBetter)
    {
        this.database = database;
        this.higherIsBetter = higherIsBetter;
        database.Failed += rankings.Clear;
    }

    public Ranking RankingOf(string board)
    {
        var higher = higherIsBetter(board);
        if (rankings.TryGetValue(board, out var ranking) && ranking.HigherIsBetter == higher)
            return ranking;

        var scores = database.Connection.Query<Score>(
            "SELECT player, value, sequence FROM scores WHERE board = @board", new { board });
        ranking = new Ranking(scores, higher);

        // Anybody can ask for any key, so only a board with scores may take up memory.
        if (ranking.Count > 0)
            rankings[board] = ranking;
        return ranking;
    }

    public void KeepIfBest(string board, long player, long value)
    {
        var ranking = RankingOf(board);
        if (!ranking.WouldImprove(player, value))
            return;

        var sequence = database.Connection.ExecuteScalar<long>(
            "INSERT OR REPLACE INTO scores (board, player, value) VALUES (@board, @player, @value) RETURNING sequence",
            new { board, player, value });
        ranking.Put(new Score(player, value, sequence));
    }

    public IEnumerable<string> BoardsOf(long player) =>
        database.Connection.Query<string>("SELECT board FROM scores WHERE player = @player ORDER BY board", new { player });
}
