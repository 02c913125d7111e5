namespace Veltrane.Services.Analytics;

/// <summary>One thing that happened in play: its kind, such as "balance", and that kind's values in order.</summary>
public sealed record AnalyticsRecord(string Kind, IReadOnlyList<string> Values)
{
    /// <summary>The kind and the values, with "|" between them.</summary>
    public override string ToString() => string.Join('|', Values.Prepend(Kind));
}
