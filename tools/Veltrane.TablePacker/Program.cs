// Makes an SQLite file from a schema and the JSON resource of each of its tables. The build runs it.
using Microsoft.Data.Sqlite;

if (args is not [string schema, string tableFolder, string output])
{
    Console.Error.WriteLine("Usage: Veltrane.TablePacker SCHEMA.sql TABLE_FOLDER OUTPUT.db");
    return 1;
}

using var database = new SqliteConnection("Data Source=:memory:");
database.Open();
Run(File.ReadAllText(schema));
foreach (string table in Run("select name from sqlite_schema where type = 'table'"))
{
    var cells = Run("select name from pragma_table_info($value) where dflt_value is null", table)
        .ToDictionary(column => column, column => $"record.value ->> '{column}'");
    Run($"insert into {table} ({string.Join(',', cells.Keys)}) "
        + $"select {string.Join(',', cells.Values)} from json_each($value, '$.RECORDS') as record",
        File.ReadAllText(Path.Combine(tableFolder, table + ".json")));
}

Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
string draft = $"{output}.{Environment.ProcessId}";
Run("vacuum into $value", draft);
File.Move(draft, output, overwrite: true);
return 0;

// Runs SQL and answers the first column of its rows.
List<string> Run(string sql, string value = "")
{
    using var command = new SqliteCommand(sql, database);
    command.Parameters.AddWithValue("$value", value);
    using var reader = command.ExecuteReader();
    List<string> column = [];
    while (reader.Read())
        column.Add(reader.GetString(0));
    return column;
}
