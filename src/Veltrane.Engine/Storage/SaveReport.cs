namespace Veltrane.Engine.Storage;

/// <summary>One thing that the save has to tell, with a line that names the file and says what was done.</summary>
/// <param name="Event">What happened.</param>
/// <param name="Line">What happened, for the log, with the file and the keys it concerns.</param>
public sealed record SaveReport(SaveEvent Event, string Line)
{
    /// <summary>The keys whose values never reached the disk, when the game ended with some.</summary>
    public IReadOnlyList<string> UnsavedKeys { get; init; } = [];
}
