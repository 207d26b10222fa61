using Microsoft.Data.Sqlite;

namespace TwinTales.Server.Data;

/// <summary>
/// The server's one database file. Every statement takes its values as parameters. Calls are serialised on the one
/// connection; each write is committed before it returns, so whatever a client is told afterwards survives a kill.
/// </summary>
public sealed partial class Database : IDisposable
{
    /// <summary>The layout this program writes, kept in the file's header.</summary>
    public const int SchemaVersion = 1;

    private const string FileName = "twintales.db";

    // Uids start high enough to be told apart from positions and table ids at a glance in a log.
    private const long FirstUid = 100000;

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    private Database(SqliteConnection connection, string path, Synchronous synchronous)
    {
        this.connection = connection;
        Path = path;
        Synchronous = synchronous;
    }

    public string Path { get; }

    /// <summary>How far each commit waits for the disk.</summary>
    public Synchronous Synchronous { get; }

    /// <summary>Opens the file in <paramref name="folder"/>, creating both when they are missing.</summary>
    /// <exception cref="DatabaseException">The folder cannot be written, or the file is damaged or newer.</exception>
    public static Database Open(string folder, Synchronous synchronous = Synchronous.Full)
    {
        var path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, FileName));
        SqliteConnection? connection = null;
        try
        {
            Directory.CreateDirectory(folder);
            connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
            );
            connection.Open();
            var database = new Database(connection, path, synchronous);
            database.Prepare();
            return database;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            throw new DatabaseException($"the database {path} cannot be used: {e.Message}", e);
        }
        catch
        {
            connection?.Dispose();
            throw;
        }
    }

    private void Prepare()
    {
        // Only reads until the file is known to be ours: a file that is refused is left exactly as it was.
        if (Scalar("PRAGMA quick_check") is not "ok")
            throw new DatabaseException($"the database {Path} is damaged: its own check fails");
        var version = Convert.ToInt32(Scalar("PRAGMA user_version"), null);
        if (version > SchemaVersion)
            throw new DatabaseException(
                $"the database {Path} was written by a newer server (layout {version}; this one knows {SchemaVersion})"
            );
        if (version == 0 && Scalar("SELECT count(*) FROM sqlite_schema") is not 0L)
            throw new DatabaseException($"the database {Path} holds tables of another program");
        // Write-ahead logging keeps every commit on disk when the process is killed, at one write a commit.
        var mode = Scalar("PRAGMA journal_mode = WAL");
        if (!"wal".Equals(mode as string, StringComparison.OrdinalIgnoreCase))
            throw new DatabaseException($"the database {Path} cannot keep a write-ahead log ({mode})");
        Execute($"PRAGMA synchronous = {(Synchronous == Synchronous.Full ? "FULL" : "NORMAL")}");
        Execute("PRAGMA foreign_keys = ON");
        if (version == 0)
            CreateSchema();
    }

    private void CreateSchema()
    {
        using var transaction = connection.BeginTransaction();
        Execute(Schema);
        Execute("INSERT INTO sqlite_sequence (name, seq) VALUES ('roles', $first)", ("$first", FirstUid - 1));
        Execute($"PRAGMA user_version = {SchemaVersion}");
        transaction.Commit();
    }

    private const string Schema = """
        CREATE TABLE accounts (
            open_id TEXT PRIMARY KEY,
            created INTEGER NOT NULL,
            last_login INTEGER NOT NULL
        );
        CREATE TABLE roles (
            uid INTEGER PRIMARY KEY AUTOINCREMENT,
            open_id TEXT NOT NULL REFERENCES accounts (open_id),
            server_id INTEGER NOT NULL,
            config_id INTEGER NOT NULL,
            job INTEGER NOT NULL,
            name TEXT NOT NULL,
            avatar BLOB NOT NULL,
            level INTEGER NOT NULL,
            exp INTEGER NOT NULL,
            gold INTEGER NOT NULL,
            dungeon_id INTEGER NOT NULL,
            progress_id INTEGER NOT NULL,
            created INTEGER NOT NULL,
            last_login INTEGER NOT NULL,
            last_logout INTEGER NOT NULL,
            UNIQUE (server_id, name)
        );
        CREATE INDEX roles_of_account ON roles (open_id, server_id);
        CREATE TABLE items (
            uid INTEGER NOT NULL REFERENCES roles (uid),
            item_id INTEGER NOT NULL,
            count INTEGER NOT NULL,
            PRIMARY KEY (uid, item_id)
        );
        """;

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }
}

/// <summary>
/// How far a commit waits for the disk. With the write-ahead log, <see cref="Normal"/> survives a kill of the process
/// but may lose the last commits to a power cut; <see cref="Full"/> keeps them, at a flush of the log each commit.
/// </summary>
public enum Synchronous
{
    Normal,
    Full,
}

/// <summary>The database cannot be used; the message names the file and why.</summary>
public sealed class DatabaseException(string message, Exception? inner = null) : Exception(message, inner)
{
    // SQLite's code for a disk, or a file, that can take no more.
    private const int Full = 13;

    /// <summary>Whether the write failed for want of room, which frees itself only once someone makes room.</summary>
    public bool IsDiskFull => InnerException is SqliteException { SqliteErrorCode: Full };
}
