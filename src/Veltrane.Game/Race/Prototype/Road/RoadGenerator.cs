namespace Veltrane.Game.Race;

/// <summary>The prototype's square road. Opposite sides share pieces, so each is laid anew at the corner before it.</summary>
public sealed class RoadGenerator : GameInst<RoadGenerator>
{
    public const int PiecesPerSide = 8;

    /// <summary>The corners.</summary>
    public required Entity ZToX, XToZ, ZToX_d, XToZ_d;

    /// <summary>The signed length of a piece.</summary>
    public int RoadDistance = -252;

    /// <summary>The straight pieces that are copied.</summary>
    public required Entity XRoad, ZRoad;

    public readonly List<Entity> SquareRoadList_Corner = [];

    /// <summary>The pieces along z.</summary>
    public readonly List<Entity> SquareRoadList_HightRight = [];

    /// <summary>The pieces along x.</summary>
    public readonly List<Entity> SquareRoadList_WidthDown = [];

    /// <summary>Lays the side that leads away from a corner, and the corner at its end; then adds a traffic car.</summary>
    public void SquareRoadShut(RoadType _type)
    {
        switch (_type)
        {
            case RoadType.XToZ:
                Lay(SquareRoadList_HightRight, ZToX_d, k => (0, k));
                break;
            case RoadType.ZToX_d:
                Lay(SquareRoadList_WidthDown, XToZ_d, k => (k + 1, PiecesPerSide));
                break;
            case RoadType.XToZ_d:
                Lay(SquareRoadList_HightRight, ZToX, k => (PiecesPerSide + 1, PiecesPerSide - 1 - k));
                break;
            case RoadType.ZToX:
                Lay(SquareRoadList_WidthDown, XToZ, k => (PiecesPerSide - k, -1));
                break;
        }
        AddAICar();
    }

    /// <summary>Puts a car of the pool on one of the pieces along z, in a random lane.</summary>
    public void AddAICar()
    {
        if (VeltraneMgr.Required.GetAICar() is not { } car)
            return;
        var piece = SquareRoadList_HightRight[^1];
        int lane = Rng.Int(-1, 2);
        car.LocalPosition = new Vector3(piece.Position.X + 2 * lane, 0.5f, piece.LocalPosition.Z + lane);
        car.Active = true;
    }

    protected override void OnStart()
    {
        for (int i = 0; i < PiecesPerSide; i++)
        {
            SquareRoadList_HightRight.Add(ZRoad.Copy());
            SquareRoadList_WidthDown.Add(XRoad.Copy());
        }
        SquareRoadList_Corner.AddRange(ZToX, XToZ, ZToX_d, XToZ_d);
        SquareRoadShut(RoadType.XToZ);
    }

    // The corner takes the place after the last piece. Places are counted in pieces.
    private void Lay(List<Entity> pieces, Entity corner, Func<int, (int X, int Z)> placeOf)
    {
        foreach (var (k, piece) in JyvTool.Inst.RandomSortList(pieces).Append(corner).Index())
        {
            var (x, z) = placeOf(k);
            piece.LocalPosition = new Vector3(x, 0, z) * RoadDistance;
            piece.Active = true;
        }
    }
}
