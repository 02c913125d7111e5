namespace Veltrane.Game.Core;

/// <summary>Reads a database: <see cref="Query"/>, then <see cref="Read"/> in a loop, with the getters for each row.</summary>
public interface IDatabaseAdapterInterface
{
    void OpenDatabase(string _dbName);

    void CloseDatabase();

    /// <summary>Runs a query; false when it produced no table.</summary>
    bool Query(string _sql);

    /// <summary>Moves to the next row of the last query; false when there is none.</summary>
    bool Read();

    byte GetByte(int _index);

    short GetShort(int _index);

    int GetInt(int _index);

    long GetLong(int _index);

    float GetFloat(int _index);

    string GetString(int _index);
}
