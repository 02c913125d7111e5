namespace Veltrane.Game.Race;

/// <summary>Marks the badge of the player's own car.</summary>
public sealed class LocalCarLogo : Component;
