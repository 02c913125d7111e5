namespace Veltrane.Game.Core;

/// <summary>Something for a <see cref="TestFindReferencer"/> to refer to.</summary>
public sealed class GetTestFindReferencer : Component;
