/*
 * Brings a database file up to date by running the steps that it has not had yet, counted in
 * SQLite's user_version.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Velk.Server.Storage;

/// <summary>The tables, as the steps that lead from an empty file to the current version. Add a step; never edit one.</summary>
internal static class Schema
{
    /// <summary>
    /// A step's index is the version it starts from, so the order matters. In scores, the unique
    /// pair of board and player makes a better score replace the old row, and AUTOINCREMENT gives
    /// it a higher sequence number than any before.
    /// </summary>
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            id         INTEGER PRIMARY KEY,
            identity   TEXT NOT NULL UNIQUE,
            key_hash   BLOB NOT NULL,
            name       TEXT NOT NULL DEFAULT 'Guest',
            push_token TEXT
        );
        CREATE TABLE saves (
            player    INTEGER PRIMARY KEY REFERENCES players,
            document  TEXT NOT NULL,
            stored_at TEXT NOT NULL
        );
        CREATE TABLE sessions (
            id           INTEGER PRIMARY KEY,
            player       INTEGER NOT NULL REFERENCES players,
            version      TEXT NOT NULL,
            started_at   TEXT NOT NULL,
            last_seen_at TEXT NOT NULL
        );
        CREATE INDEX sessions_by_player ON sessions (player);
        CREATE TABLE scores (
            sequence INTEGER PRIMARY KEY AUTOINCREMENT,
            board    TEXT NOT NULL,
            player   INTEGER NOT NULL REFERENCES players,
            value    INTEGER NOT NULL,
            UNIQUE (board, player)
        );
        CREATE INDEX scores_by_player ON scores (player);
        CREATE TABLE content_chunks (
            key    TEXT NOT NULL,
            number INTEGER NOT NULL,
            length INTEGER NOT NULL,
            text   TEXT NOT NULL,
            PRIMARY KEY (key, number)
        );
        """,
    ];

    /// <returns>The version that the file has now.</returns>
    public static int Upgrade(SqliteConnection connection)
    {
        // SQLite reports 0 for a new file, so that one runs every step.
        var version = connection.ExecuteScalar<int>("PRAGMA user_version");
        // Database turns this exception into an IOException that names the file.
        if (version > Steps.Length)
            throw new InvalidDataException("It was written by a newer server.");

        // Each step records its version along with its tables: Steps[0] ends by setting 1.
        // Database calls this within a transaction, so a failing step leaves the file as it was.
        for (; version < Steps.Length; version++)
            connection.Execute($"{Steps[version]} PRAGMA user_version = {version + 1};");
        return version;
    }
}
