namespace Veltrane.Game.Race;

/// <summary>A component without behaviour, for trying out adding and finding components.</summary>
public sealed class comTest : Component;
