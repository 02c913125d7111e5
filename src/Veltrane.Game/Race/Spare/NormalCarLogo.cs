namespace Veltrane.Game.Race;

/// <summary>Marks the badge of an ordinary car.</summary>
public sealed class NormalCarLogo : Component;
