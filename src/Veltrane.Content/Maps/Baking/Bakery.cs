namespace Veltrane.Content.Maps;

/// <summary>
/// Bakes the pieces of a map. Nothing is done until the map is first drawn; then all follow in the background, so
/// that each is ready long before the road loop brings it in.
/// </summary>
internal sealed class Bakery
{
    // More at once would be no sooner on a busy machine, and each needs a good deal of memory while it is at work.
    private static readonly ParallelOptions TwoAtOnce = new() { MaxDegreeOfParallelism = 2 };

    private readonly Lazy<BakedPiece>[] pieces;
    private readonly Lazy<Task> background;

    public Bakery(RaceMap map)
    {
        pieces = [.. map.Stretches.Select(stretch => new Lazy<BakedPiece>(() => new BakedPiece(map, stretch)))];
        background = new(() => Task.Run(() => Parallel.ForEach(pieces, TwoAtOnce, piece => _ = piece.Value)));
    }

    /// <summary>The same mesh, but looking at it sets the baking going.</summary>
    public Mesh StartedBy(Mesh mesh) => new(() =>
    {
        _ = background.Value;
        return mesh;
    });

    public BakedPiece Piece(int index)
    {
        _ = background.Value;
        return pieces[index].Value;
    }
}
