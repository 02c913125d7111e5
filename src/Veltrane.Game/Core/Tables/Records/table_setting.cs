namespace Veltrane.Game.Core;

/// <summary>A balance value.</summary>
[TableTag(TableName = "setting")]
public sealed class table_setting : TableRecord<table_setting>
{
    /// <summary>The currency, where the value is a price that may be in either.</summary>
    public Currency type;

    public float value;

    /// <summary>What the value means, for people who edit the table.</summary>
    public string name = "";

    public static table_setting Get(SettingId id) => Require((int)id);

    public static float Value(SettingId id) => Get(id).value;
}
