using Microsoft.Data.Sqlite;
using Ostrel.LocalServices.Hosting;

namespace Ostrel.LocalServices.State;

/// <summary>The services' state: one SQLite file of JSON documents by kind and key. Opened on first use.</summary>
internal sealed class Database(string file) : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS documents (kind TEXT NOT NULL, key TEXT NOT NULL, body TEXT NOT NULL, PRIMARY KEY (kind, key));
        """;

    private readonly Lock _gate = new();
    private SqliteConnection? _connection;

    /// <exception cref="LocalCloudException">The file is not a sound database.</exception>
    public void Open()
    {
        try
        {
            Query(Schema);
            if (Query("PRAGMA quick_check") is not ["ok"])
            {
                throw Damaged(null);
            }
        }
        catch (SqliteException error)
        {
            throw Damaged(error);
        }
    }

    public Table<T> Table<T>(string kind) where T : class => new(this, kind);

    /// <summary>Runs work alone, and keeps either all of its writes or none.</summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (_gate)
        {
            Query("SAVEPOINT work");
            try
            {
                return work();
            }
            catch
            {
                Query("ROLLBACK TO work");
                throw;
            }
            finally
            {
                Query("RELEASE work");
            }
        }
    }

    /// <summary>The first column of every row. Values go by the names $0, $1 and so on.</summary>
    public List<string> Query(string sql, params string[] values)
    {
        lock (_gate)
        {
            _connection ??= Connect();
            using var command = _connection.CreateCommand();
            command.CommandText = sql;
            command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"${index}", value)));
            using var rows = command.ExecuteReader();
            var column = new List<string>();
            while (rows.Read())
            {
                column.Add(rows.GetString(0));
            }

            return column;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection?.Dispose();
        }
    }

    private SqliteConnection Connect()
    {
        // The journal files that SQLite makes beside it take the file's own permissions.
        PrivateFiles.Create(file);
        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(source.ToString());
        connection.Open();
        return connection;
    }

    private LocalCloudException Damaged(Exception? cause) =>
        new($"The database {file} is damaged: restore it, or delete it to start again without its accounts.", cause);
}
