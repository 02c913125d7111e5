namespace Veltrane.Playtest;

/// <summary>Thrown from a look to end its visit there, as a player who has seen what they came for.</summary>
public sealed class VisitEndedException() : Exception("the visit was ended at a sight");
