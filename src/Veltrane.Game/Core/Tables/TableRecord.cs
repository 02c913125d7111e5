namespace Veltrane.Game.Core;

/// <summary>A record with an id, and the lookups of its table. The class table_x reads the resource x, on first use.</summary>
public abstract partial class TableRecord<T> : ADataModel where T : TableRecord<T>
{
    private static List<T> mList = [];
    private static AssetCatalog? loadedFrom;

    public int id;

    /// <summary>The name of the table's resource; a cloud record's <c>TABLENAME</c>, in capitals, names a cloud table.</summary>
    public static string TableName { get; } = typeof(T).Name["table_".Length..];

    /// <summary>The records in file order. All callers share the list and none may change it.</summary>
    protected static List<T> Rows
    {
        get
        {
            if (mList.Count == 0 || loadedFrom != World.Current.Catalog)
            {
                mList = LoadFromJson<T>(TableName);
                loadedFrom = World.Current.Catalog;
            }
            return mList;
        }
    }

    /// <summary>How many records the table has.</summary>
    public static int Count => Rows.Count;

    /// <summary>The first record with the id, or null.</summary>
    public static T? Get(int id) => First(id, static record => record.id);

    /// <summary>The record with an id that the game counts on.</summary>
    public static T Require(int id) => Get(id) ?? throw Missing(id);

    public static IReadOnlyList<T> GetAll() => Rows;

    protected static Exception Missing(int id) => Faulty(TableName, $"has no record with the id {id}");

    /// <summary>The first record whose column holds the value. Allocates nothing, as races ask every frame.</summary>
    protected static T? First(int value, Func<T, int> column)
    {
        foreach (var record in Rows)
        {
            if (column(record) == value)
                return record;
        }
        return null;
    }
}
