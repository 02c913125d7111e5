namespace Veltrane.Content.Maps;

/// <summary>The water or ice that fills a map's low ground.</summary>
/// <param name="Level">Its height.</param>
/// <param name="Shallow">Its colour by the shore; alpha is how much surf and foam it has.</param>
/// <param name="Deep">Its colour further out; alpha is how strongly it mirrors the sky.</param>
/// <param name="IsFrozen">Whether it lies still.</param>
internal sealed record Waters(float Level, Rgba Shallow, Rgba Deep, bool IsFrozen = false);
