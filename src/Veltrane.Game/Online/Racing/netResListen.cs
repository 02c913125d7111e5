namespace Veltrane.Game.Online;

/// <summary>Marks a networked object; it has no behaviour.</summary>
public sealed class netResListen : Component;
