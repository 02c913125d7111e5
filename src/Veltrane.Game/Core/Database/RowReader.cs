using System.Reflection;

namespace Veltrane.Game.Core;

/// <summary>Reads a row as a record. The columns are the record's fields in order, but for cars and the shop.</summary>
internal static class RowReader<T> where T : TableRecord<T>
{
    private static readonly FieldInfo?[] Columns = typeof(T).Name switch
    {
        nameof(table_cars) => Fields("id name has avtar orderid type value maxSpeed maxAddSpeed maxN2otime maxN2oSpeed "
            + "Brakeing SafeSpeed LvSpeed LvAddSpeed LvN2oTime LvN2oSpeed MaxZuanShi score"),
        nameof(table_shop) => Fields("id type value price Buy - - zhekou -"),
        _ => [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(column => column.DeclaringType == typeof(T)).ThenBy(column => column.MetadataToken)],
    };

    /// <summary>A new record from the row under the cursor.</summary>
    public static T Read(NqDatabaseSqliteAdapter row)
    {
        var record = Activator.CreateInstance<T>();
        foreach (var (index, column) in Columns.Index())
            column?.SetValue(record, Cell(row, index, column.FieldType));
        return record;
    }

    private static object Cell(NqDatabaseSqliteAdapter row, int index, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Single => row.GetFloat(index),
        TypeCode.Double => row.GetDouble(index),
        TypeCode.String => row.GetString(index),
        _ => type.IsEnum ? Enum.ToObject(type, row.GetInt(index)) : row.GetInt(index),
    };

    // A dash stands for a column that the record does not keep.
    private static FieldInfo?[] Fields(string names) => [.. names.Split(' ').Select(typeof(T).GetField)];
}
