namespace Veltrane.Game.Race;

/// <summary>Marks a road wheel ("lunzi").</summary>
public sealed class LunZiturn : Component;
