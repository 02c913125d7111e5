namespace Veltrane.Engine;

/// <summary>A resource that the game needs is not packaged with it.</summary>
public sealed class MissingAssetException(string kind, string path) : Exception($"There is no {kind} \"{path}\".");
