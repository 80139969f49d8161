/*
 * Reads and writes texts as numbered rows that are joined again on loading; as all of it goes
 * through the shared connection, callers must be inside Database.Transact.
 */
using Dapper;

namespace Velk.Server.Storage;

/// <summary>The texts of the developer tools, each kept as the chunks in which it arrived.</summary>
internal sealed class ContentStore(Database database)
{
    public string? Load(string key)
    {
        var chunks = database.Connection.Query<string>(
            "SELECT text FROM content_chunks WHERE key = @key ORDER BY number", new { key }).AsList();
        // No rows means an unknown key, which differs from a text whose chunks are empty.
        return chunks.Count > 0 ? string.Concat(chunks) : null;
    }

    /// <summary>
    /// Adds up the stored lengths without loading any text; an unknown key gives (0, 0).
    /// </summary>
    public (long Chunks, long Length) SizeOf(string key) => database.Connection.QuerySingle<(long, long)>(
        "SELECT count(*), coalesce(sum(length), 0) FROM content_chunks WHERE key = @key", new { key });

    public int CountTexts() => database.Connection.ExecuteScalar<int>("SELECT count(DISTINCT key) FROM content_chunks");

    /// <summary>
    /// Key and number form the primary key, so a repeated number throws.
    /// </summary>
    public void Append(string key, int number, string text) => database.Connection.Execute(
        "INSERT INTO content_chunks (key, number, length, text) VALUES (@key, @number, @Length, @text)",
        new { key, number, text.Length, text });

    public void Delete(string key) => database.Connection.Execute("DELETE FROM content_chunks WHERE key = @key", new { key });
}
