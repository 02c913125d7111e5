namespace Veltrane.Game.Core;

/// <summary>A sample player. The game does not read this table.</summary>
[TableTag(TableName = "users")]
public sealed class table_users : TableRecord<table_users>
{
    public string name = "";
    public int coins;
    public int diamonds;
    public int star;
}
