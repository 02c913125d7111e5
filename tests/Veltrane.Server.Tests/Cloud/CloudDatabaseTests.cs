/*
 * Checks that CloudDatabase lets a read and a write overlap. Each test holds one operation open
 * inside its callback, runs the other meanwhile, then releases the first and checks its result.
 * Two signals order the steps: inside tells the test that the callback has been reached, and
 * release lets the callback end.
 */
using Microsoft.Data.Sqlite;
using Veltrane.Server.Cloud;

namespace Veltrane.Server.Tests.Cloud;

/// <summary>The database file, whose reads and writes must never wait for each other.</summary>
public sealed class CloudDatabaseTests : IDisposable
{
    /// <summary>Far longer than any read or write of a few rows takes; reached only when one waits for the other.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private const string AddCode =
        "INSERT INTO codes (objectId, createdAt, updatedAt, duihuanma, coinCount, isGet) VALUES (?1, '', '', ?1, 5, 0)";

    private const string CountCodes = "SELECT count(*) FROM codes";

    private readonly string folder = Directory.CreateTempSubdirectory("veltrane-database-").FullName;
    private readonly CloudDatabase database;

    public CloudDatabaseTests() => database = new CloudDatabase(folder);

    [Fact]
    public async Task A_read_is_answered_while_a_write_is_under_way_and_sees_only_what_was_committed()
    {
        await database.ChangeAsync(AddCode, "BEFORE");
        using var release = new ManualResetEventSlim();
        // Without asynchronous continuations, SetResult could run the rest of the test on the very
        // thread that is about to wait for release, and the two would block each other.
        var inside = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The callback blocks its thread, so it gets one from the pool rather than the test's own.
        var write = Task.Run(() => database.TransactAsync(open =>
        {
            CloudDatabase.Change(open, AddCode, "DURING");
            inside.SetResult();
            // Gives true when released and false when Patience runs out, which the last assertions
            // would catch.
            return release.Wait(Patience);
        }));
        try
        {
            await inside.Task.WaitAsync(Patience);

            var counted = await database.ReadAsync(row => row.GetInt32(0), CountCodes).WaitAsync(Patience);

            // Only BEFORE is counted, as DURING is inserted but not yet committed.
            Assert.Equal([1], counted);
        }
        finally
        {
            // Runs on failure too, so that the blocked callback does not hold the database for the
            // rest of Patience.
            release.Set();
        }
        Assert.True(await write);
        Assert.Equal([2], await database.ReadAsync(row => row.GetInt32(0), CountCodes));
    }

    [Fact]
    public async Task A_write_is_answered_while_reads_are_under_way()
    {
        await database.ChangeAsync(AddCode, "BEFORE");
        using var release = new ManualResetEventSlim();
        var inside = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // A count gives exactly one row, so the callback runs once; a second SetResult would
        // throw.
        var read = Task.Run(() => database.ReadAsync(
            row =>
            {
                inside.SetResult();
                return release.Wait(Patience);
            },
            CountCodes));
        try
        {
            await inside.Task.WaitAsync(Patience);

            Assert.Equal(1, await database.ChangeAsync(AddCode, "DURING").WaitAsync(Patience));
        }
        finally
        {
            release.Set();
        }
        Assert.Equal([true], await read);
    }

    public void Dispose()
    {
        database.Dispose();
        // Pooled connections keep the file open, which on Windows would make deleting the folder
        // fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}
