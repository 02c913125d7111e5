using Microsoft.Data.Sqlite;

namespace Veltrane.Game.Race;

/// <summary>A developer's panel that reads the cars through a second SQLite kit, by column name.</summary>
public sealed class Test_kit : DebugGuiComponent
{
    private const float RowHeight = 80;

    private SqliteConnection? sqlDB;
    private string outstr = "";

    // Nothing is written, so the packaged file itself will do.
    protected override void OnStart() => sqlDB = new SqliteConnection(new SqliteConnectionStringBuilder
    {
        DataSource = Path.Combine(AppContext.BaseDirectory, NqDatabaseSqliteAdapter.DATA_BASE_NAME),
        Mode = SqliteOpenMode.ReadOnly,
        Pooling = false,
    }.ToString());

    protected override void OnGui(DebugGui gui)
    {
        gui.TextField(outstr, RowHeight);
        if (gui.Button("打印当前数据", RowHeight))
            PrintCars();
    }

    protected override void OnDestroy() => sqlDB?.Dispose();

    private void PrintCars()
    {
        sqlDB!.Open();
        using var query = new SqliteCommand("SELECT * FROM cars", sqlDB);
        using var row = query.ExecuteReader(System.Data.CommandBehavior.CloseConnection);
        while (row.Read())
        {
            outstr = (string)row["name"];
            Log.Info("name:" + outstr);
            Log.Info("type:" + (long)row["type"]);
        }
    }
}
