namespace Veltrane.Game.Panels;

/// <summary>The character on a card.</summary>
public sealed record CLocalCharInfo(int ID, string Name);
