namespace Veltrane.Game.Core;

/// <summary>A marker for a start-up object, without behaviour. No scene uses it.</summary>
public sealed class JyvILStart : Component;
