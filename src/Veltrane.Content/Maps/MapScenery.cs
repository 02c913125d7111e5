namespace Veltrane.Content.Maps;

/// <summary>The objects of a map, ready to be put into a scene.</summary>
/// <param name="Backdrop">The sky and the atmosphere, which stand still.</param>
/// <param name="Pieces">The road pieces, any of which joins any other.</param>
internal sealed record MapScenery(Entity Backdrop, IReadOnlyList<RoadPiece> Pieces);
