namespace Veltrane.Game.Panels;

/// <summary>Marks a widget; it has no behaviour.</summary>
public sealed class EnhanceShow : Component;
