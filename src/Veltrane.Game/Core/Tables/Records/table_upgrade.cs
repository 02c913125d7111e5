namespace Veltrane.Game.Core;

/// <summary>The price of one upgrade level of a car. The game does not read this table.</summary>
[TableTag(TableName = "upgrade")]
public sealed class table_upgrade : TableRecord<table_upgrade>
{
    public int type;
    public int coin;
    public int lv;
    public int carId;
}
