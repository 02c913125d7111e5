using SQLitePCL;
using Veltrane.Engine.Storage;
using static SQLitePCL.raw;

namespace Veltrane.Game.Core;

/// <summary>The writable copy of a packaged SQLite file. A statement leaves the connection closed, however it ends.</summary>
public sealed class SqliteDatabase
{
    private sqlite3? _connection;

    static SqliteDatabase() => Batteries_V2.Init();

    /// <summary>Copies the file from beside the program to the data folder, unless the copy there is up to date.</summary>
    public SqliteDatabase(string dbName)
        : this(dbName, AppContext.BaseDirectory, World.Current.Require<DataFolder>().FullPath)
    {
    }

    /// <summary>The same between two given folders. The packaged one may be a URL.</summary>
    public SqliteDatabase(string dbName, string packagedFolder, string writableFolder)
    {
        pathDB = Path.Combine(writableFolder, dbName);
        CanExQuery = PackagedFile.Provide(packagedFolder, dbName, pathDB);
    }

    /// <summary>The full path of the writable copy.</summary>
    public string pathDB { get; }

    /// <summary>False when there is no data file; every statement is then skipped.</summary>
    public bool CanExQuery { get; }

    public bool IsConnectionOpen => _connection is not null;

    public void Open()
    {
        if (IsConnectionOpen)
            throw new SqliteException("There is already an open connection");
        if (sqlite3_open(pathDB, out var connection) != SQLITE_OK)
        {
            connection.Dispose();
            throw new SqliteException("Could not open database file: " + pathDB);
        }
        _connection = connection;
    }

    public void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    /// <summary>Runs a query and reads all of its rows; null when there is no data file.</summary>
    public DataTable? ExecuteQuery(string query)
    {
        if (!CanExQuery)
            return null;
        if (!IsConnectionOpen)
            Open();
        var table = new DataTable();
        Run(query, statement =>
        {
            var columns = Enumerable.Range(0, sqlite3_column_count(statement));
            table.Columns.AddRange(columns.Select(column => sqlite3_column_name(statement, column).utf8_to_string()));
            while (sqlite3_step(statement) == SQLITE_ROW)
                table.AddRow([.. columns.Select(column => Cell(statement, column))]);
        });
        return table;
    }

    /// <summary>Runs one statement that answers no rows.</summary>
    public void ExecuteNonQuery(string query)
    {
        if (!CanExQuery)
            return;
        Open();
        Run(query, statement =>
        {
            if (sqlite3_step(statement) != SQLITE_DONE)
                throw new SqliteException("Could not execute SQL statement.");
        });
    }

    /// <summary>Runs statements separated by ";". SQLite tells which ones end a statement: not those in a quoted text.</summary>
    public void ExecuteScript(string script)
    {
        int start = 0;
        for (int end = 0; end <= script.Length; end++)
        {
            if (end < script.Length && (script[end] != ';' || sqlite3_complete(script[start..(end + 1)]) == 0))
                continue;
            if (!string.IsNullOrWhiteSpace(script[start..end]))
                ExecuteNonQuery(script[start..end]);
            start = end + 1;
        }
    }

    private static object? Cell(sqlite3_stmt statement, int column) => sqlite3_column_type(statement, column) switch
    {
        SQLITE_INTEGER => sqlite3_column_int64(statement, column),
        SQLITE_FLOAT => sqlite3_column_double(statement, column),
        SQLITE_TEXT => sqlite3_column_text(statement, column).utf8_to_string(),
        SQLITE_BLOB => sqlite3_column_blob(statement, column).ToArray(),
        _ => null,
    };

    private void Run(string query, Action<sqlite3_stmt> step)
    {
        sqlite3_stmt? statement = null;
        try
        {
            if (sqlite3_prepare_v2(_connection, query, out statement) != SQLITE_OK)
                throw new SqliteException(sqlite3_errmsg(_connection).utf8_to_string());
            // A text of nothing but comments prepares to no statement.
            if (statement.IsInvalid)
                return;
            step(statement);
            if (sqlite3_finalize(statement) != SQLITE_OK)
                throw new SqliteException("Could not finalize SQL statement.");
        }
        finally
        {
            statement?.Dispose();
            Close();
        }
    }
}
