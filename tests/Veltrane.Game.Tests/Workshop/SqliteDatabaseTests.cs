/*
 * Runs SqliteDatabase on real files: a packaged folder holds the source file and a writable folder
 * receives the working copy that statements change. Empty writes the source and opens a database
 * on it, and each test gets its own pair of folders, deleted in Dispose. Between them the tests
 * cover splitting scripts and reading cells, recovery after a failed statement, when the copy is
 * replaced, and what happens with no source at all.
 */
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Workshop;

public sealed class SqliteDatabaseTests : IDisposable
{
    private const string Name = "test.db";
    private readonly string packaged = Directory.CreateTempSubdirectory("veltrane-packaged-").FullName;
    private readonly string writable = Directory.CreateTempSubdirectory("veltrane-writable-").FullName;

    private string Source => Path.Combine(packaged, Name);

    public void Dispose()
    {
        Directory.Delete(packaged, recursive: true);
        Directory.Delete(writable, recursive: true);
    }

    [Fact]
    public void A_script_is_split_only_between_statements_and_cells_keep_their_kinds()
    {
        var database = Empty();
        // Semicolons stand in an empty statement, a quoted text and a trailing comment, where none
        // may start a statement of its own. The raw literal keeps \n as a backslash and an n, yet
        // the text is expected back with a real line break.
        database.ExecuteScript("""
            create table t (i, r, s, b, n); ;
            insert into t values (4294967297, 2.5, '车;it''s\n', x'010203', null); -- the end; really
            """);

        var table = database.ExecuteQuery("select * from t")!;
        byte[] bytes = new byte[3];
        Assert.True(table.Read());
        Assert.Equal(["i", "r", "s", "b", "n"], table.Columns);
        // 4294967297 is 2^32 + 1, so GetInt keeps the low 32 bits and gives 1; a null cell reads
        // as 0.
        Assert.Equal((4294967297, 1, 2.5f, 0), (table.GetLong(0), table.GetInt(0), table.GetFloat(1), table.GetInt(4)));
        Assert.Equal("车;it's\n", table.GetString(2));
        Assert.Equal(2, table.GetBytes(3, fieldOffset: 1, bytes, bufferoffset: 1, length: 2));
        Assert.Equal([0, 1, 2], bytes);
        Assert.Throws<InvalidCastException>(() => table.GetFloat(0));
        Assert.False(table.Read());
    }

    /// <summary>
    /// The insert repeats a unique id. The same failure has a different message when it is run as a
    /// query.
    /// </summary>
    [Theory]
    [InlineData("select * from nowhere", true, "no such table: nowhere")]
    [InlineData("insert into t values (1)", false, "Could not execute SQL statement.")]
    [InlineData("insert into t values (1)", true, "Could not finalize SQL statement.")]
    public void A_failed_statement_leaves_the_next_one_working(string sql, bool asQuery, string message)
    {
        var database = Empty();
        database.ExecuteScript("create table t (id unique); insert into t values (1)");
        Action run = asQuery ? () => database.ExecuteQuery(sql) : () => database.ExecuteNonQuery(sql);

        Assert.Equal(message, Assert.Throws<SqliteException>(run).Message);

        database.ExecuteNonQuery("insert into t values (2)");
        Assert.Equal(2, database.ExecuteQuery("select * from t")!.Rows.Count);
    }

    [Fact]
    public void The_copy_is_replaced_only_by_a_newer_file_and_only_whole()
    {
        // The new table makes the copy differ from the empty source, so the table count tells
        // which of the two is in use.
        Empty().ExecuteNonQuery("create table mine (id)");
        Assert.Equal(1, CountTables());

        File.SetLastWriteTimeUtc(Source, DateTime.UtcNow.AddDays(1));
        // A folder on the name test.db.new blocks the new copy from being written. The old copy
        // must survive that, and since the source has zero bytes, any length above 0 proves it.
        var obstacle = Directory.CreateDirectory(Path.Combine(writable, Name + ".new"));
        Assert.Throws<UnauthorizedAccessException>(() => CountTables());
        Assert.NotEqual(0, new FileInfo(Path.Combine(writable, Name)).Length);

        obstacle.Delete();
        Assert.Equal(0, CountTables());

        int CountTables() => new SqliteDatabase(Name, packaged, writable).ExecuteQuery("select * from sqlite_schema")!.Rows.Count;
    }

    [Fact]
    public void Without_a_data_file_statements_are_skipped()
    {
        // Neither place has a file: nothing was written to packaged, and the address is expected
        // to refuse the connection.
        foreach (string folder in new[] { packaged, "http://127.0.0.1:1/assets" })
        {
            var database = new SqliteDatabase(Name, folder, writable);
            database.ExecuteNonQuery("create table t (id)");
            var adapter = new NqDatabaseSqliteAdapter { database = database };
            Assert.Equal((false, false), (adapter.Query("select 1"), adapter.Read()));
            Assert.Empty(Directory.GetFiles(writable));
        }
    }

    private SqliteDatabase Empty()
    {
        // SQLite takes a file of zero bytes as an empty database. Dating it to yesterday leaves a
        // copy changed today the newer one.
        File.WriteAllBytes(Source, []);
        File.SetLastWriteTimeUtc(Source, DateTime.UtcNow.AddDays(-1));
        return new SqliteDatabase(Name, packaged, writable);
    }
}
