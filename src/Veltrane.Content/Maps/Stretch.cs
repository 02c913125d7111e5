namespace Veltrane.Content.Maps;

/// <summary>The plan of one road piece.</summary>
/// <param name="Name">Names the piece's object and seeds its randomness.</param>
/// <param name="Furnish">Puts up everything that stands on the land.</param>
/// <param name="Reshape">The height of the land from x, z and the map's own height there. It fades out toward both ends.</param>
internal sealed record Stretch(string Name, Action<Site> Furnish, Func<float, float, float, float>? Reshape = null);
