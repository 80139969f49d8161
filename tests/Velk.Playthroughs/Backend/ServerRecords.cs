/*
 * Queries the server's SQLite file directly, opening a new connection for each call and closing it
 * before the rows are returned.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Velk.Playthroughs.Backend;

/// <summary>Looks into the server's database, as an operator could.</summary>
internal static class ServerRecords
{
    public static List<string> StoredSaves(this Stage stage) => Query<string>(stage, "SELECT document FROM saves");

    public static int SessionCount(this Stage stage) => Query<int>(stage, "SELECT count(*) FROM sessions")[0];

    private static List<T> Query<T>(Stage stage, string sql)
    {
        var file = Path.Combine(stage.ServerFolder, "velk.db");
        // Read-only mode fails on a missing file instead of creating one; without pooling,
        // disposal really closes the file.
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        return connection.Query<T>(sql).AsList();
    }
}
