namespace Veltrane.Game.Core;

/// <summary>The outer object of a table resource.</summary>
internal sealed class RecordsFile<T>
{
    public List<T>? RECORDS { get; set; }
}
