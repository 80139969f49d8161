using Dapper;
using Microsoft.Data.Sqlite;

namespace Velk.Server.Storage;

/// <summary>The server's SQLite file. Work on it runs one transaction at a time and is on disk when it returns.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "velk.db";

    private readonly Lock gate = new();

    /// <exception cref="IOException">The file cannot be opened, is damaged, or comes from a newer server.</exception>
    public Database(string path)
    {
        Connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            Connection.Open();
            Connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            Transact(() => Schema.Upgrade(Connection));
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            Connection.Dispose();
            throw new IOException($"{path} cannot be used: {e.Message}", e);
        }
    }

    /// <summary>Raised when the database failed a transaction, so that whatever was cached during it can be dropped.</summary>
    public event Action? Failed;

    /// <summary>For use inside <see cref="Transact"/> only.</summary>
    public SqliteConnection Connection { get; }

    /// <summary>Runs the work alone, and undoes all of it when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            try
            {
                using var transaction = Connection.BeginTransaction();
                var result = work();
                transaction.Commit();
                return result;
            }
            catch (SqliteException)
            {
                Failed?.Invoke();
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Connection.Dispose();
    }
}
