namespace Veltrane.Engine.Storage;

/// <summary>One thing that the save has to tell, with a line that names the file and says what was done.</summary>
public sealed record SaveReport(SaveEvent Event, string Line);
