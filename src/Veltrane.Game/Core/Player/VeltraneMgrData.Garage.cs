namespace Veltrane.Game.Core;

// The cars: which are owned and how far upgraded, which is selected, and the one on show in the garage.
public sealed partial class VeltraneMgrData
{
    /// <summary>The resource path of a car's model, given its name.</summary>
    public const string CarPath = "Car/{0}";

    /// <summary>How a car stands in the showroom.</summary>
    public static readonly Vector3 ShowroomAngles = new(0, -105, 0);

    private const char IdSeparator = '#';

    /// <summary>The model on show in the garage.</summary>
    public Entity? curCar;

    private int curIndex;

    /// <summary>The id of the selected car; the first car's when the stored one is not in the table.</summary>
    public int CurCarNum
    {
        get => table_cars.Get(GetInt(PlayerSaveStr.当前选择车辆, table_cars.FirstCarId))?.id ?? table_cars.FirstCarId;
        set => SetInt(PlayerSaveStr.当前选择车辆, value);
    }

    /// <summary>The ids of the owned cars. The first read gives a new player the first car.</summary>
    public List<string> mineCarList
    {
        get
        {
            if (StoredCars.Length == 0)
                SavePrefs(table_cars.FirstCarId);
            return [.. StoredCars.Split(IdSeparator).Distinct()];
        }
    }

    public int PlayerCarCount => mineCarList.Count;

    /// <summary>
    /// Whether the car on show is locked: not owned, and above the player's career level. <c>Goumai</c> with a small m; not
    /// <see cref="IsGouMaiCar"/>, whether a given car is owned.
    /// </summary>
    public bool IsGoumaiCar => !OwnsCar(CurCarTable.id) && UserShengYaLv < CurCarTable.has;

    /// <summary>All cars, in garage order.</summary>
    public IReadOnlyList<table_cars> CarList => table_cars.GetAll();

    /// <summary>The place in garage order of the car on show, from 0. It wraps round; showing an owned car selects it.</summary>
    public int CurIndex
    {
        get => curIndex = Cycle(curIndex, last: table_cars.Count - 1);
        set
        {
            curIndex = value;
            int id = CurCarTable.id;
            if (OwnsCar(id))
                CurCarNum = id;
        }
    }

    /// <summary>The car on show, which is also the one that races.</summary>
    public table_cars CurCarTable => GetCarByID(CurIndex + 1)!;

    private static string StoredCars => Store.GetString(PlayerSaveStr.carInfo.Key());

    /// <summary>The car with a garage order (not an id), or null.</summary>
    public table_cars? GetCarByID(int orderid) => table_cars.GetByOrderID(orderid);

    /// <summary>Whether the player owns the car with this id. <c>GouMai</c>, capital M; not <see cref="IsGoumaiCar"/>.</summary>
    public bool IsGouMaiCar(string id) => mineCarList.Contains(id);

    public bool OwnsCar(int id) => IsGouMaiCar(id.ToString());

    /// <summary>How far one stat of a car is upgraded, from 0 to 1.</summary>
    public float GetUpgrade(PlayerSaveStr stat, int carId) => Store.GetFloat(SaveKeys.CarUpgradeKey(stat, carId));

    public void SetUpgrade(PlayerSaveStr stat, int carId, float fill) =>
        Store.SetFloat(SaveKeys.CarUpgradeKey(stat, carId), fill);

    /// <summary>Gives the player a car, selects it and shows it.</summary>
    public void SavePrefs(int id)
    {
        string previous = StoredCars;
        string cars = previous.Length == 0 ? id.ToString() : $"{previous}{IdSeparator}{id}";
        AnalyticsLogger.Current.LevelChange(PlayerSaveStr.carInfo.Key(), previous, cars);
        Store.SetString(PlayerSaveStr.carInfo.Key(), cars);
        CheackTask();
        CurCarNum = id;
        SetCarIndex();
        RefreshBottomBar();
    }

    /// <summary>Moves the garage to the selected car.</summary>
    public void SetCarIndex()
    {
        CurIndex = table_cars.Require(CurCarNum).orderid - 1;
        ShowCar(Vector3.Zero, ShowroomAngles);
    }

    /// <summary>Steps the garage one car back or forward. In the upgrade view the new car takes the old one's place.</summary>
    public void LoadNextOrLastCar(bool _isLast, bool _isUp)
    {
        CurIndex += _isLast ? -1 : 1;
        if (_isUp)
        {
            var shown = curCar.OrNull();
            ShowCar(shown?.Position ?? Vector3.Zero, shown?.Angles ?? Vector3.Zero);
            return;
        }
        RefreshBottomBar();
        ShowCar(Vector3.Zero, ShowroomAngles);
    }

    private void ShowCar(Vector3 position, Vector3 angles)
    {
        curCar.OrNull()?.Destroy();
        curCar = null;
        // A prize can arrive when a race has begun, and a showroom car must not stand on the road.
        if (!JyvSceneMgr.Inst.IsCheKu())
            return;
        curCar = VeltraneMgr.Loader.RequireTemplate(CurCarTable.avtar, CarPath).Spawn();
        curCar.Position = position;
        curCar.Angles = angles;
    }
}
