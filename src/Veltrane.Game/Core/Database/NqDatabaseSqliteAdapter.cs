namespace Veltrane.Game.Core;

/// <summary>Reads the SQLite copy of the data tables.</summary>
public sealed class NqDatabaseSqliteAdapter : DataInst<NqDatabaseSqliteAdapter>, IDatabaseAdapter
{
    public const string DATA_BASE_NAME = "dovik.db";

    /// <summary>The result of the last query.</summary>
    public DataTable? dataTable;

    /// <summary>Made by the first query, and kept until it is closed.</summary>
    public SqliteDatabase? database;

    private DataTable Result => dataTable ?? throw new InvalidOperationException("No query has produced a table.");

    public void InitData() => database = new SqliteDatabase(DATA_BASE_NAME);

    public void OpenDatabase() => database?.Open();

    /// <summary>There is only one database, so the name does not matter.</summary>
    public void OpenDatabase(string _dbName) => OpenDatabase();

    /// <summary>Lets go of the database. The next query checks again that the writable copy is up to date.</summary>
    public void CloseDatabase()
    {
        database?.Close();
        database = null;
    }

    public bool Query(string _sql)
    {
        if (database is null)
            InitData();
        dataTable = database!.ExecuteQuery(_sql);
        return dataTable is not null;
    }

    public bool Read() => dataTable?.Read() ?? false;

    public byte GetByte(int _index) => Result.GetByte(_index);

    public short GetShort(int _index) => Result.GetShort(_index);

    public int GetInt(int _index) => Result.GetInt(_index);

    public long GetLong(int _index) => Result.GetLong(_index);

    public float GetFloat(int _index) => Result.GetFloat(_index);

    public double GetDouble(int _index) => Result.GetDouble(_index);

    public string GetString(int _index) => Result.GetString(_index);
}
