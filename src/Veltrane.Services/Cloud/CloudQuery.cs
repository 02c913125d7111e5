using Veltrane.Protocol.Cloud;

namespace Veltrane.Services.Cloud;

/// <summary>Which records of a table to list. The object id always comes with them.</summary>
/// <param name="Select">The columns to read; null for all.</param>
/// <param name="Descending">The column to order by, greatest first.</param>
/// <param name="Limit">The most records to read; null for all.</param>
public sealed record CloudQuery(IReadOnlyList<string>? Select = null, string? Descending = null, int? Limit = null)
{
    internal string ToParameters()
    {
        (string Name, string? Value)[] parameters =
        [
            (CloudWire.Select, Select is null ? null : string.Join(',', Select)),
            (CloudWire.Descending, Descending),
            (CloudWire.Limit, Limit?.ToString()),
        ];
        return string.Join('&', parameters
            .Where(parameter => parameter.Value is not null)
            .Select(parameter => $"{parameter.Name}={Uri.EscapeDataString(parameter.Value!)}"));
    }
}
