/*
 * Holds the SQL for players and what belongs to them, one statement per method. Callers must run
 * them inside Database.Transact, which also lets them combine several, such as Find and then Add,
 * into one atomic step.
 */
using Dapper;

namespace Velk.Server.Storage;

/// <summary>Players with their keys, names, saves, sessions and push tokens.</summary>
internal sealed class PlayerStore(Database database)
{
    /// <summary>
    /// The nullable tuple makes an unknown identity come back as null and not as a zero id.
    /// </summary>
    public (long Id, byte[] KeyHash)? Find(string identity) => database.Connection.QuerySingleOrDefault<(long, byte[])?>(
        "SELECT id, key_hash FROM players WHERE identity = @identity", new { identity });

    /// <summary>
    /// Identities are unique in the table, so adding one twice throws.
    /// </summary>
    public long Add(string identity, byte[] keyHash) => database.Connection.ExecuteScalar<long>(
        "INSERT INTO players (identity, key_hash) VALUES (@identity, @keyHash) RETURNING id", new { identity, keyHash });

    /// <summary>
    /// Throws for an unknown player, whereas Rename and SetPushToken then change nothing.
    /// </summary>
    public string NameOf(long player) =>
        database.Connection.QuerySingle<string>("SELECT name FROM players WHERE id = @player", new { player });

    public void Rename(long player, string name) =>
        database.Connection.Execute("UPDATE players SET name = @name WHERE id = @player", new { player, name });

    public void SetPushToken(long player, string? token) =>
        database.Connection.Execute("UPDATE players SET push_token = @token WHERE id = @player", new { player, token });

    /// <summary>
    /// Null when the player has no save.
    /// </summary>
    public string? LoadSave(long player) =>
        database.Connection.ExecuteScalar<string>("SELECT document FROM saves WHERE player = @player", new { player });

    /// <summary>
    /// The player is the primary key of saves, so a new save replaces the last one.
    /// </summary>
    public void StoreSave(long player, string document, DateTimeOffset now) => database.Connection.Execute(
        "INSERT OR REPLACE INTO saves (player, document, stored_at) VALUES (@player, @document, @now)",
        new { player, document, now });

    public void StartSession(long player, string version, DateTimeOffset now) => database.Connection.Execute(
        "INSERT INTO sessions (player, version, started_at, last_seen_at) VALUES (@player, @version, @now, @now)",
        new { player, version, now });

    /// <returns>False when the player has no session yet.</returns>
    public bool ExtendSession(long player, DateTimeOffset now) => database.Connection.Execute(
        "UPDATE sessions SET last_seen_at = @now WHERE id = (SELECT max(id) FROM sessions WHERE player = @player)",
        new { player, now }) > 0;
}
