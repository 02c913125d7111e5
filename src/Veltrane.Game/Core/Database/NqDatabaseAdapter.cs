/*
 * Forwards database calls to a back end that InitData creates for the chosen kind, so InitData has
 * to run first. While there is no back end, opening and closing do nothing, but queries, reads and
 * getters throw.
 */
namespace Veltrane.Game.Core;

/// <summary>One front for any kind of database, with a back end of its own.</summary>
public sealed class NqDatabaseAdapter : IDatabaseAdapterInterface
{
    private IDatabaseAdapter? databaseAdapter;

    private SqlDBAdapterDataType SqlType { get; set; }

    /// <summary>
    /// Before InitData runs, the message names Mysql, because that is the enum's zero value.
    /// </summary>
    private IDatabaseAdapter BackEnd => databaseAdapter ?? throw new InvalidOperationException($"{SqlType} has no back end.");

    public void InitData(SqlDBAdapterDataType _sqlType)
    {
        SqlType = _sqlType;
        // Mysql creates nothing here, so on a new adapter the first Query throws "Mysql has no
        // back end."
        if (SqlType == SqlDBAdapterDataType.Sqlite)
            databaseAdapter = new NqDatabaseSqliteAdapter();
        databaseAdapter?.InitData();
    }

    public void OpenDatabase(string _dbName) => databaseAdapter?.OpenDatabase(_dbName);

    public void CloseDatabase() => databaseAdapter?.CloseDatabase();

    public bool Query(string _sql) => BackEnd.Query(_sql);

    public bool Read() => BackEnd.Read();

    public byte GetByte(int _index) => BackEnd.GetByte(_index);

    public short GetShort(int _index) => BackEnd.GetShort(_index);

    public int GetInt(int _index) => BackEnd.GetInt(_index);

    public long GetLong(int _index) => BackEnd.GetLong(_index);

    public float GetFloat(int _index) => BackEnd.GetFloat(_index);

    public string GetString(int _index) => BackEnd.GetString(_index);
}
