namespace Veltrane.Game.Core;

/// <summary>The kinds of database. Only SQLite has a back end.</summary>
public enum SqlDBAdapterDataType
{
    Mysql,
    Sqlite,
}
