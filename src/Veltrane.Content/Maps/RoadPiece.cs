namespace Veltrane.Content.Maps;

/// <summary>A length of road with its scenery.</summary>
/// <param name="Root">What the road loop moves; it is meant to be turned half round about y.</param>
/// <param name="Road">Shows the asphalt, with one of the <see cref="RoadTextures"/>.</param>
/// <param name="Water">Shows the sea, river or ice, on a map that has any.</param>
internal sealed record RoadPiece(Entity Root, Entity Road, Entity? Water);
