using Microsoft.Data.Sqlite;

namespace DorOdod.Server;

/// <summary>The one SQLite connection. Values are always bound, never spliced: the n-th argument is $n in the SQL.</summary>
internal sealed class Database : IDisposable
{
    readonly SqliteConnection connection;

    public Database(string path, IEnumerable<string> tables)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Execute("PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL;");
            InTransaction(() => Execute(string.Concat(tables)));
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first value of the first row; 0 when there is none, as for a sum over nothing.</summary>
    public long Number(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar() as long? ?? 0;
    }

    /// <summary>The first value of the first row; null when there is none.</summary>
    public string? Text(string sql, params object?[] values) => Rows(row => row.GetString(0), sql, values).FirstOrDefault();

    public List<T> Rows<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
