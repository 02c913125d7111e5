namespace Veltrane.Game.Race;

/// <summary>A second component without behaviour.</summary>
public sealed class scr : Component;
