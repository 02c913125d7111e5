namespace Veltrane.Playtest;

/// <summary>A traffic car as a driver takes it to be: where it is, its speed the player's way, and its sideways speed.</summary>
public readonly record struct Sighting(Entity Car, Volume Box, float Speed, float Sway);
