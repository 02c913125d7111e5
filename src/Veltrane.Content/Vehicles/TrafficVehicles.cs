/*
 * Pairs each traffic design with the name it goes by, in one list that is made once, so every user
 * of a vehicle shares its model and meshes.
 */
namespace Veltrane.Content.Vehicles;

/// <summary>The vehicles that the player meets on the road.</summary>
internal static class TrafficVehicles
{
    /// <summary>
    /// Creating the list runs the design methods, but the meshes wait until they are drawn.
    /// </summary>
    public static IReadOnlyList<TrafficVehicle> All { get; } =
    [
        new("AI_1", TrafficCars.Runabout()),
        new("AI_2", TrafficCars.Hatchback()),
        new("AI_3", TrafficCars.Saloon()),
        new("AI_4", TrafficCars.Taxi()),
        new("AI_5", TrafficCars.Estate()),
        new("AI_6", TrafficCars.OffRoader()),
        new("AI_7", TrafficCars.Coupe()),
        new("AI_8", TrafficCars.PeopleCarrier()),
        new("AI_9", TrafficCars.Pickup()),
        new("AI_10", WorkVehicles.Van()),
        new("AI_11", WorkVehicles.BoxLorry()),
        new("AI_12", WorkVehicles.Tanker()),
        new("AI_13", WorkVehicles.Bus()),
        new("AI_Police_1", TrafficCars.Police()),
    ];
}
