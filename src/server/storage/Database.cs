using Microsoft.Data.Sqlite;

namespace Zuno.Server.Storage;

/// <summary>The SQLite file that holds all lasting state. Reads run side by side; writes take turns.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>The steps from an empty file to the current schema. Append new ones; never edit one that has shipped.</summary>
    private static readonly string[] Migrations = ["schema_1.sql", "schema_2.sql"];

    private readonly string connectionString;

    // SQLite would make writers take turns too, but by sleeping and retrying.
    private readonly Lock writing = new();

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Database(string path)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true }.ToString();
    }

    public void Migrate()
    {
        Read(sql => sql.Execute("PRAGMA journal_mode = WAL"));
        Write(sql =>
        {
            var version = sql.ExecuteScalar<int>("PRAGMA user_version");
            if (version > Migrations.Length)
            {
                throw new LocalServicesException("The data folder was written by a newer version of Zuno.");
            }

            foreach (var migration in Migrations.Skip(version))
            {
                sql.Execute(EmbeddedText.Read(migration));
            }

            sql.Execute($"PRAGMA user_version = {Migrations.Length}");
        });
    }

    public T Read<T>(Func<SqliteConnection, T> query)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        return query(connection);
    }

    /// <summary>Runs the change as one transaction, which is on disk when this returns. An exception undoes it.</summary>
    public T Write<T>(Func<SqliteConnection, T> change)
    {
        lock (writing)
        {
            return Read(connection =>
            {
                using var transaction = connection.BeginTransaction();
                var result = change(connection);
                transaction.Commit();
                return result;
            });
        }
    }

    /// <inheritdoc cref="Write{T}"/>
    public void Write(Action<SqliteConnection> change) => Write(connection =>
    {
        change(connection);
        return true;
    });

    public void Dispose()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }
}
