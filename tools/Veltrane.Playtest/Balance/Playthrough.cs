namespace Veltrane.Playtest;

/// <summary>
/// A player plays a fresh save, without ads or revives. In the career they buy a faster car whenever they can, and upgrade
/// after a defeat (a person also when there is no faster car to save for); a person also tries the endless and the speed
/// race at the end of each map. Then they race on for the rest of the cars, the maps and the upgrades.
/// </summary>
internal sealed class Playthrough(Driver game, Calendar calendar)
{
    private const int MostAttempts = 25;
    private const int MinutesPlayedEachDay = 45;
    private const int ModeRunsEach = 2;

    private readonly Racer racer = new(game);
    private readonly Shopper shopper = new(game);
    private int losing;

    public List<StageRecord> Stages { get; } = [];

    public List<ModeRun> ModeRuns { get; } = [];

    /// <summary>The most attempts in a row, over the whole career, that were lost.</summary>
    public int LongestLosingRun { get; private set; }

    /// <summary>The minutes of play after which each car was first owned.</summary>
    public Dictionary<table_cars, double> Cars { get; } = [];

    /// <summary>The minutes of play after which each achievement was claimed.</summary>
    public Dictionary<table_chengjiu, double> Achievements { get; } = [];

    /// <summary>
    /// The stages at which the car was new or newly fully upgraded, each with the car as it was before the gain: the car of the
    /// stage before, or for a full upgrade the same car as it drove its first stage, before all of its upgrades, for the last
    /// step alone may add nothing that a player would feel.
    /// </summary>
    public IEnumerable<(StageRecord Stage, CarAtStart Before)> Gains =>
        Stages.Zip(Stages.Skip(1)).Select(pair => (After: pair.Second, Before: pair.First.Last.Car))
            .Where(pair => pair.After.Last.Car.Car != pair.Before.Car
                || (pair.After.Last.Car.IsFullyUpgraded && !pair.Before.IsFullyUpgraded))
            .Select(pair =>
                (pair.After, pair.After.Last.Car.Car == pair.Before.Car ? FirstDriven(pair.Before.Car) : pair.Before));

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    private CarAtStart FirstDriven(table_cars car) => Stages.First(record => record.Last.Car.Car == car).Last.Car;

    private static double Minutes => Clock.Time / 60;

    private bool IsPerson => game.Skill != PlayerSkill.Perfect;

    /// <summary>Plays the stages in order, up to the first that it cannot win.</summary>
    public void PlayCareer()
    {
        var stages = table_shengya.GetAll();
        foreach (var (index, stage) in stages.Index())
        {
            Stages.Add(Conquer(stage));
            if (!Stages[^1].Last.Won)
                return;
            if (IsPerson && (index == stages.Count - 1 || stages[index + 1].map != stage.map))
                TryModes(stage);
        }
    }

    /// <summary>Drives the last stage again and again, until every achievement is earned or that many hours are played.</summary>
    public void Collect(double hours)
    {
        while (Achievements.Count < table_chengjiu.Count && Minutes < hours * 60)
        {
            // Once only races started are missing, quick speed races gather them, which end at the first touch.
            bool onlyRacesLeft = !table_chengjiu.GetAll()
                .Any(task => task.type != RenwuType.RacesStarted && !Achievements.ContainsKey(task));
            Race(onlyRacesLeft ? racer.DriveSpeed : racer.DriveStage);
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
        var (earned, played) = (0, 0.0);
        for (int attempts = 1; ; attempts++)
        {
            var attempt = Race();
            (earned, played, losing) = (earned + attempt.Coins, played + attempt.Minutes, attempt.Won ? 0 : losing + 1);
            LongestLosingRun = Math.Max(LongestLosingRun, losing);
            var record = new StageRecord(stage, attempts, attempt, Minutes, Player.UserShengYaLv, Player.UserCoin, earned,
                played);
            TakeStock();
            if (IsPerson)
                shopper.Spend(attempt.Car.Car, attempt.Won);
            else if (shopper.BuyCar(offer => offer.maxSpeed > attempt.Car.Car.maxSpeed) is null && !attempt.Won)
                shopper.Upgrade(attempt.Car.Car, everything: false);
            TakeStock();
            if (attempt.Won || attempts == MostAttempts)
                return record;
        }
    }

    private void TryModes(table_shengya stage)
    {
        for (int run = 0; run < ModeRunsEach; run++)
        {
            ModeRuns.Add(new ModeRun(stage.id, "endless", Race(racer.DriveEndless)));
            ModeRuns.Add(new ModeRun(stage.id, "speed", Race(racer.DriveSpeed)));
            TakeStock();
        }
    }

    private Attempt Race() => Race(racer.DriveStage);

    /// <summary>Races the best car that the player owns.</summary>
    private Attempt Race(Func<Attempt> drive)
    {
        calendar.DaysPassed = (int)(Minutes / MinutesPlayedEachDay);
        shopper.Show(shopper.BestOwned);
        return drive();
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
