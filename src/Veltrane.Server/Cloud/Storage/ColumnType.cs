namespace Veltrane.Server.Cloud;

/// <summary>What a column holds.</summary>
internal enum ColumnType
{
    Text,
    Integer,
    Boolean,
}
