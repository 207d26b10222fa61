/*
 * Runs SQL on the one shared connection for the other members of Database. Command builds a
 * parameterised statement; Execute, Scalar and Query run it and dispose of it. None of them takes
 * the lock: callers wrap them in Locked, except Prepare and CreateSchema, which run before Open
 * hands the object out.
 */
using Microsoft.Data.Sqlite;

namespace TwinTales.Server.Data;

public sealed partial class Database
{
    private SqliteCommand Command(string sql, (string Name, object? Value)[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // The provider refuses a parameter whose value is null, so null is sent as DBNull; RolesOf
        // relies on this for its optional server.
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    private int Execute(string sql, params (string Name, object? Value)[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    private object? Scalar(string sql, params (string Name, object? Value)[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object? Value)[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        // Rows are copied out before the reader closes, so the list stays usable after the lock is
        // released.
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>Holds the file to its present size, as a full disk would: the next write that needs room fails.</summary>
    internal void HoldToPresentSize() =>
        Locked(() => Scalar("PRAGMA max_page_count = " + Scalar("PRAGMA page_count")), writes: false);

    /// <summary>Runs <paramref name="work"/> alone, and as one transaction when it writes.</summary>
    private T Locked<T>(Func<T> work, bool writes)
    {
        lock (gate)
        {
            try
            {
                if (!writes)
                    return work();
                // If work throws, the transaction is disposed uncommitted, which rolls back what
                // work wrote.
                using var transaction = connection.BeginTransaction();
                var result = work();
                transaction.Commit();
                return result;
            }
            catch (SqliteException e)
            {
                // The SqliteException must stay as the inner exception, because IsDiskFull reads
                // its code.
                throw new DatabaseException($"the database {Path} failed: {e.Message}", e);
            }
        }
    }
}
