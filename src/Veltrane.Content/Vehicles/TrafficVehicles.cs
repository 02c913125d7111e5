namespace Veltrane.Content.Vehicles;

/// <summary>The vehicles that the player meets on the road.</summary>
internal static class TrafficVehicles
{
    public static IReadOnlyList<TrafficVehicle> All { get; } =
        [.. Enumerable.Range(1, 14).Select(n => new TrafficVehicle(n < 14 ? $"AI_{n}" : "AI_Police_1", new(2.3f, 1.7f, 5)))];
}
