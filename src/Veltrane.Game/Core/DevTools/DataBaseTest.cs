/*
 * Draws two text fields and three buttons, which query the cars table, load the car records and
 * close the database.
 */
namespace Veltrane.Game.Core;

/// <summary>A developer's panel that tries the SQLite copy of the tables.</summary>
public sealed class DataBaseTest : DebugGuiComponent
{
    private const float RowHeight = 80;
    /// <summary>
    /// Counted from zero, so 5 is the sixth column, which RowReader maps to the field type.
    /// </summary>
    private const int CarSourceColumn = 5;

    private string? outstr, outstr2;

    protected override void OnGui(DebugGui gui)
    {
        var database = NqDatabaseSqliteAdapter.Inst;
        gui.TextField(outstr, RowHeight);
        gui.TextField(outstr2, RowHeight);
        if (gui.Button("查询指定表中的数据", RowHeight))
        {
            database.Query("select * from cars");
            // Each row overwrites the text, so the last one stays. Without a data file, Read
            // answers false at once.
            while (database.Read())
                outstr = database.GetInt(CarSourceColumn).ToString();
        }
        if (gui.Button("打印当前数据", RowHeight))
            LoadCars();
        if (gui.Button("关闭数据库"))
            database.CloseDatabase();
    }

    /// <summary>
    /// Shows a failure's message; success leaves the field unchanged.
    /// </summary>
    private void LoadCars()
    {
        try
        {
            table_cars.GetAll();
        }
        catch (Exception error)
        {
            outstr2 = error.Message;
        }
    }
}
