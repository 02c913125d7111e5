using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>
/// The bot plays a fresh save, without ads or revives. In the career it buys a faster car whenever it can, and upgrades after a
/// defeat. Then it races on for the rest of the cars, the maps and the upgrades.
/// </summary>
internal sealed class Playthrough(Driver game, Calendar calendar)
{
    private const int MostAttempts = 25;
    private const int MinutesPlayedEachDay = 45;

    private readonly Racer racer = new(game);
    private readonly Shopper shopper = new(game);

    public List<StageRecord> Stages { get; } = [];

    /// <summary>The minutes of play after which each car was first owned.</summary>
    public Dictionary<table_cars, double> Cars { get; } = [];

    /// <summary>The minutes of play after which each achievement was claimed.</summary>
    public Dictionary<table_chengjiu, double> Achievements { get; } = [];

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    private static double Minutes => Clock.Time / 60;

    /// <summary>Plays the stages in order, up to the first that it cannot win.</summary>
    public void PlayCareer()
    {
        foreach (var stage in table_shengya.GetAll())
        {
            Stages.Add(Conquer(stage));
            if (!Stages[^1].Last.Won)
                return;
        }
    }

    /// <summary>Drives the last stage again and again, until every achievement is earned or that many hours are played.</summary>
    public void Collect(double hours)
    {
        while (Achievements.Count < table_chengjiu.Count && Minutes < hours * 60)
        {
            Race();
            shopper.BuyCar(_ => true);
            if (IsWanted(RenwuType.MapsUnlocked))
                shopper.BuyMaps();
            if (IsWanted(RenwuType.FullyUpgradedCars) && !Player.CarList.Any(Shopper.IsForSale))
            {
                foreach (var car in Player.CarList.Where(car => Player.OwnsCar(car.id)))
                    shopper.Upgrade(car, everything: true);
            }
            TakeStock();
        }
    }

    private bool IsWanted(RenwuType kind) =>
        table_chengjiu.GetAll().Any(task => task.type == kind && !Achievements.ContainsKey(task));

    private StageRecord Conquer(table_shengya stage)
    {
        for (int attempts = 1; ; attempts++)
        {
            var (attempt, car, topSpeed) = (Race(), Player.CurCarTable, RoadLineMgrData.Inst.MaxZuiDaSpeed);
            var record = new StageRecord(stage, car, topSpeed, attempts, attempt, Minutes, Player.UserShengYaLv, Player.UserCoin);
            TakeStock();
            if (shopper.BuyCar(offer => offer.maxSpeed > car.maxSpeed) is null && !attempt.Won)
                shopper.Upgrade(car, everything: false);
            TakeStock();
            if (attempt.Won || attempts == MostAttempts)
                return record;
        }
    }

    private Attempt Race()
    {
        calendar.DaysPassed = (int)(Minutes / MinutesPlayedEachDay);
        shopper.Show(Shopper.BestOwned);
        return racer.DriveStage();
    }

    private void TakeStock()
    {
        shopper.ClaimAchievements();
        foreach (var car in Player.CarList.Where(car => Player.OwnsCar(car.id)))
            Cars.TryAdd(car, Minutes);
        foreach (var task in table_chengjiu.GetAll().Where(task => task.id <= Player.GetRenwuSuckByType(task.type)))
            Achievements.TryAdd(task, Minutes);
    }
}
