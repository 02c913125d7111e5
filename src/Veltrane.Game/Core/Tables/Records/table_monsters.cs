namespace Veltrane.Game.Core;

/// <summary>A traffic vehicle. The game does not read this table.</summary>
[TableTag(TableName = "monsters")]
public sealed class table_monsters : TableRecord<table_monsters>
{
    public string name = "";

    /// <summary>The name of its model.</summary>
    public string avtar = "";
}
