namespace Veltrane.Game.Core;

/// <summary>
/// A balance value: the field <see cref="value"/> is one record's, and the static <see cref="Value"/> looks a record up by
/// its <see cref="SettingId"/> and answers its value.
/// </summary>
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
