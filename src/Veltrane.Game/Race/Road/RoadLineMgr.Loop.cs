namespace Veltrane.Game.Race;

// The two pieces of road that take turns under the car, and the markers along the way.
public sealed partial class RoadLineMgr
{
    /// <summary>A third of a road piece's length.</summary>
    public const int RoadHeight = 170;

    public const float UnitsPerKilometre = 1000;
    public const string MarkerTemplate = "zhongdian_lv";

    private const int PieceLength = 3 * RoadHeight;
    private const float StartZ = -0.5f * RoadHeight;
    private const float FarBehind = -4 * RoadHeight;
    private const int OpeningPieces = 5;
    private const int SparePieces = 3;

    /// <summary>The scene's road pieces; at least five.</summary>
    public List<Entity> FreeRoadModel = [];

    /// <summary>The two pieces in use. Only the first is ever swapped for another.</summary>
    public Entity? bg, bg1;

    /// <summary>Holds the markers of the checkpoints and the finish.</summary>
    public Entity? zhongDianParent;

    /// <summary>Lays two pieces out, zeroes the clock and switches the race on.</summary>
    public void InitRoad()
    {
        foreach (var piece in FreeRoadModel)
        {
            piece.SetParent(null);
            piece.Angles = new Vector3(0, 180, 0);
            piece.Active = false;
        }
        bg = Lay(FreeRoadModel[Rng.Int(0, OpeningPieces)], StartZ);
        bg1 = Lay(DrawSparePiece(), StartZ + PieceLength);
        duringTime = 0;
        IsCounting = true;
        IsGenrateRoad = true;
    }

    /// <summary>
    /// Scrolls a piece a frame, counts its half of the distance while the race counts, and moves it ahead once it is far
    /// behind. The other players' cars are placed by the length scrolled, which goes on as the road does.
    /// </summary>
    public void BgMove(Entity? piece)
    {
        if (piece is null)
            return;
        float scroll = netCarSpeedFrame;
        Player.NetLength += scroll;
        if (IsCounting)
            Player.XingShiLiCheng += scroll / UnitsPerKilometre / 2;
        float z = piece.Position.Z - scroll;
        if (z < FarBehind)
        {
            z += 2 * PieceLength;
            if (Rng.OneIn(2) && piece == bg)
            {
                bg = DrawSparePiece();
                piece.Active = false;
                piece = bg;
            }
        }
        Lay(piece, z);
    }

    /// <summary>Sets up markers that many kilometres apart. The last one is the finish, and white.</summary>
    public void AddZhongDian(float _RaceLength, int _RaceCount)
    {
        zhongDianParent ??= new Entity("zdParent").Spawn();
        zhongDianParent.DestroyChildren();
        for (int i = 1; i <= _RaceCount; i++)
        {
            if (VeltraneMgr.Loader.LoadSync(MarkerTemplate) is not { } marker)
                return;
            marker.At(0, 0, _RaceLength * UnitsPerKilometre * i).SetParent(zhongDianParent);
            if (i == _RaceCount)
                marker.Require<MeshView>().OwnMaterial().Color = Rgba.White;
        }
    }

    private static Entity Lay(Entity piece, float z)
    {
        piece.At(0, 0, z).Active = true;
        return piece;
    }

    private Entity DrawSparePiece() => FreeRoadModel.Where(piece => !piece.Active).ElementAt(Rng.Int(0, SparePieces));
}
