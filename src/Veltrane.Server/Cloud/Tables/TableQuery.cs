namespace Veltrane.Server.Cloud;

/// <summary>A query as a client sent it; what it left out is null.</summary>
internal sealed record TableQuery(string[]? Select, string? Descending, int? Limit);
