using Veltrane.Engine.Rendering;
using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>The visits to the cars and the roads.</summary>
internal static class ScenicVisits
{
    /// <summary>For each map in turn, the place in the garage of a car whose paint stands out against it.</summary>
    private static readonly int[] PosterCars = [3, 6, 8, 10];

    public static void Cars(Tourist tourist)
    {
        tourist.EnterGarage(MenuVisits.TopLevel, MenuVisits.Fortune);
        for (int i = 0; i < table_cars.Count; i++)
        {
            tourist.Look(Tourist.Player.CurCarTable.avtar, after: 0.2f);
            tourist.Game.Click("W_DownUI/RightButton");
        }
    }

    /// <summary>Each traffic vehicle from behind, standing on the road ahead.</summary>
    public static void Traffic(Tourist tourist)
    {
        tourist.EnterGarage();
        tourist.EnterRace(RaceMode.Endless);
        tourist.WaitForGo();
        Tourist.Player.PauseGame(true);
        foreach (string name in RoadLineMgr.Required.AiCars)
        {
            var vehicle = Assets.Require<Template>("AI/" + name).Build().At(2, 0, 12);
            foreach (var part in vehicle.AllInChildren<Component>(includeHidden: true))
                part.Enabled = part is MeshView;
            vehicle.Spawn();
            tourist.Look(name, after: 0.1f);
            vehicle.DestroyNow();
        }
    }

    /// <summary>Each map in traffic, one-way and two-way, from another cockpit each time.</summary>
    public static void Maps(Tourist tourist)
    {
        tourist.EnterGarage(MenuVisits.TopLevel);
        for (int race = 0; race < 2 * GameMap.All.Count; race++)
        {
            var (map, isTwoWay) = (race / 2 + 1, race % 2 == 1);
            Tourist.Player.IsNiXiang = isTwoWay;
            DriveIntoTraffic(tourist, map, carIndex: race);
            tourist.Look($"{map}-{(isTwoWay ? "two-way" : "one-way")}", after: 0);
        }
    }

    /// <summary>The pictures that open the README.</summary>
    public static void Posters(Tourist tourist)
    {
        tourist.EnterGarage(MenuVisits.TopLevel, MenuVisits.Fortune);
        tourist.Game.Click("W_DownUI/LeftButton");
        tourist.Click("W_DownUI/Buy_Button");
        tourist.Look("garage", after: 4);
        tourist.Game.Save.SetString(nameof(PlayerSaveStr.后视镜), bool.TrueString);
        foreach (var map in GameMap.All)
        {
            DriveIntoTraffic(tourist, map.Number, PosterCars[(map.Number - 1) % PosterCars.Length]);
            tourist.Look($"map{map.Number}", after: 0);
        }
    }

    /// <summary>Drives until a few cars have been passed, and one more is near ahead with the wheel straight.</summary>
    private static void DriveIntoTraffic(Tourist tourist, int map, int carIndex)
    {
        Tourist.Player.CurIndex = carIndex;
        tourist.EnterRace(RaceMode.Endless, map);
        tourist.WaitForGo();
        tourist.DriveUntil(IsInTraffic, "no traffic came near");

        static bool IsInTraffic() => Tourist.Player.XingShiLiCheng > 0.8f
            && MathF.Abs(CarLineMgr.Required.EffectY) < 2
            && RoadLineMgr.Required.aiList.Exists(car => car.Active && car.Position.Z is > 11 and < 18);
    }
}
