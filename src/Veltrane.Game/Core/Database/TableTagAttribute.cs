namespace Veltrane.Game.Core;

/// <summary>Names the database table of a record class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableTagAttribute : Attribute
{
    public string TableName = "";
}
