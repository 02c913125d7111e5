using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Veltrane.Protocol.Names;

namespace Veltrane.Server.Cloud;

/// <summary>The SQLite file of the cloud tables. It opens at its first use, and other processes may use it meanwhile.</summary>
/// <remarks>
/// Writes take turns on one connection. Reads go on connections of their own, which the file's journal lets read beside a
/// write, so no flood of reads can keep a score from being saved.
/// </remarks>
internal sealed class CloudDatabase(string folder) : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>How long to wait for another process's write; short enough for the player to get an answer.</summary>
    private const int BusySeconds = 3;

    // With synchronous = FULL a write is on the disk before it is acknowledged.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS rankings (
            objectId TEXT PRIMARY KEY, createdAt TEXT NOT NULL, updatedAt TEXT NOT NULL, ownerHash BLOB NOT NULL,
            playername TEXT NOT NULL UNIQUE, score INTEGER, useCar INTEGER, useTime TEXT,
            onlineScore INTEGER, onlineUseCar INTEGER, onlineUseTime TEXT, chengjiu INTEGER, xing INTEGER,
            speedScore INTEGER, speedUseCar INTEGER, speedUseTime TEXT, money INTEGER);
        CREATE INDEX IF NOT EXISTS rankings_by_score ON rankings (score DESC);
        CREATE INDEX IF NOT EXISTS rankings_by_owner ON rankings (ownerHash);
        CREATE TABLE IF NOT EXISTS codes (
            objectId TEXT PRIMARY KEY, createdAt TEXT NOT NULL, updatedAt TEXT NOT NULL,
            duihuanma TEXT NOT NULL, coinCount INTEGER NOT NULL, isGet INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS versions (
            objectId TEXT PRIMARY KEY, createdAt TEXT NOT NULL, updatedAt TEXT NOT NULL,
            Ver TEXT NOT NULL, Tip TEXT NOT NULL, ApkUrl TEXT NOT NULL, Force TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS told (id INTEGER PRIMARY KEY CHECK (id = 0), day INTEGER NOT NULL);
        """;

    /// <summary>How many reads may run at once; more wait for a turn, and none waits for a write.</summary>
    private const int Readers = 4;

    private readonly SemaphoreSlim turn = new(1);
    private readonly SemaphoreSlim readerTurns = new(Readers);
    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    private SqliteConnection? connection;
    private volatile bool isOpen;
    private bool disposed;

    /// <summary>Whether an exception means that the file cannot be used: damaged, locked, or on a full disk.</summary>
    public static bool IsFailure(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>Opens the file now, so that a fault shows at once.</summary>
    public Task OpenAsync() => UseAsync(_ => true);

    /// <summary>Runs a statement whose parameters are ?1, ?2 and so on, and tells how many rows it changed.</summary>
    public Task<int> ChangeAsync(string sql, params object?[] values) => UseAsync(open => Change(open, sql, values));

    /// <summary>
    /// Runs a query whose parameters are ?1, ?2 and so on, and reads each of its rows, beside any write that is under way.
    /// </summary>
    public async Task<List<T>> ReadAsync<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values)
    {
        // The writer makes the tables, so it opens the file first.
        if (!isOpen)
            await OpenAsync();
        await readerTurns.WaitAsync();
        SqliteConnection? reader = null;
        try
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            reader = idleReaders.TryTake(out var idle) ? idle : Connect(SqliteOpenMode.ReadOnly);
            return Read(reader, read, sql, values);
        }
        finally
        {
            if (reader is not null)
                idleReaders.Add(reader);
            readerTurns.Release();
        }
    }

    /// <summary>
    /// Runs statements as one transaction, which no other request comes between, and which stands or falls whole.
    /// </summary>
    public Task<T> TransactAsync<T>(Func<SqliteConnection, T> work) => UseAsync(open => Transact(open, work));

    /// <summary>Runs statements on an open connection as one transaction, which stands or falls whole.</summary>
    public static T Transact<T>(SqliteConnection open, Func<SqliteConnection, T> work)
    {
        Change(open, "BEGIN IMMEDIATE");
        try
        {
            T result = work(open);
            Change(open, "COMMIT");
            return result;
        }
        catch
        {
            // SQLite itself has already rolled back after some failures.
            if (SQLitePCL.raw.sqlite3_get_autocommit(open.Handle) == 0)
                Change(open, "ROLLBACK");
            throw;
        }
    }

    public static int Change(SqliteConnection open, string sql, params object?[] values)
    {
        using var command = Prepare(open, sql, values);
        return command.ExecuteNonQuery();
    }

    public static List<T> Read<T>(SqliteConnection open, Func<SqliteDataReader, T> read, string sql, params object?[] values)
    {
        using var command = Prepare(open, sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        turn.Wait();
        for (int reader = 0; reader < Readers; reader++)
            readerTurns.Wait();
        disposed = true;
        connection?.Dispose();
        while (idleReaders.TryTake(out var idle))
            idle.Dispose();
        readerTurns.Release(Readers);
        turn.Release();
    }

    private static SqliteCommand Prepare(SqliteConnection open, string sql, object?[] values)
    {
        var command = open.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value ?? DBNull.Value);
        return command;
    }

    private async Task<T> UseAsync<T>(Func<SqliteConnection, T> use)
    {
        await turn.WaitAsync();
        try
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            return use(connection ??= Open());
        }
        finally
        {
            turn.Release();
        }
    }

    private SqliteConnection Open()
    {
        // Names are stored in their normal form, and a file's older names are brought to it here.
        PlayerName.RequireNormalisation();
        OwnerOnly.Database(folder, FileName);
        var opened = Connect(SqliteOpenMode.ReadWriteCreate);
        try
        {
            Change(opened, Schema);
            StoredNames.Normalise(opened);
            isOpen = true;
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private SqliteConnection Connect(SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName),
            Mode = mode,
            DefaultTimeout = BusySeconds,
            Pooling = false,
        };
        var opened = new SqliteConnection(settings.ToString());
        try
        {
            opened.Open();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
