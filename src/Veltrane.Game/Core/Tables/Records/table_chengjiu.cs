namespace Veltrane.Game.Core;

/// <summary>An achievement. Those of one kind are claimed in the order of their ids.</summary>
[TableTag(TableName = "chengjiu")]
public sealed class table_chengjiu : TableRecord<table_chengjiu>
{
    public RenwuType type;

    /// <summary>The progress to reach.</summary>
    public int value;

    public Currency AwardType;
    public int AwardValue;
}
