namespace Veltrane.Content.Vehicles;

/// <summary>What is seen of a traffic vehicle: its body, and under it the four lights, hidden until they are lit.</summary>
internal sealed record TrafficParts(Entity Body, Entity LeftBlinker, Entity RightBlinker, Entity Headlights, Entity BrakeLights);
