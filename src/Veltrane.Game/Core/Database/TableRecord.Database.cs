namespace Veltrane.Game.Core;

// The same records from the SQLite copy of the tables.
public abstract partial class TableRecord<T>
{
    private static readonly List<T> tempParseResults = [];

    /// <summary>The rows of a query. Each call refills the same list, or leaves it as it was when there is no database.</summary>
    public static List<T> GetByDataTable(string _sql)
    {
        var database = NqDatabaseSqliteAdapter.Inst;
        if (database.Query(_sql))
        {
            tempParseResults.Clear();
            while (database.Read())
                tempParseResults.Add(RowReader<T>.Read(database));
        }
        return tempParseResults;
    }
}
