namespace Veltrane.Services.Cloud;

/// <summary>The server's receipt for a new record.</summary>
public sealed record CreatedRecord(string ObjectId, DateTime CreatedAt);
