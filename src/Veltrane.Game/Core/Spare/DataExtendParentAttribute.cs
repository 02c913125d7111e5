namespace Veltrane.Game.Core;

/// <summary>Marks a class whose data extends that of its parent.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DataExtendParentAttribute : Attribute;
