namespace Veltrane.Playtest;

/// <summary>A playthrough as Markdown tables, and the ways in which it misses the balance that the game aims at.</summary>
/// <param name="play">The finished playthrough.</param>
/// <param name="skill">Who played it.</param>
/// <param name="bareWins">For each stage id, how many attempts the first car won without upgrades.</param>
/// <param name="bareAttempts">How many attempts that car had at each stage.</param>
/// <param name="gains">The stages after a new car or a full upgrade, driven again with the car before and after.</param>
internal sealed class BalanceReport(
    Playthrough play, PlayerSkill skill, IReadOnlyDictionary<int, int> bareWins, int bareAttempts, IReadOnlyList<GainTrial> gains)
{
    private const double SecondCarByMinute = 20;
    private const double BestCarFromMinute = 120;

    /// <summary>How many stages at the end of the career a bare first car must not win, or a person rarely.</summary>
    private const int LateStages = 5;

    /// <summary>The share of its tries at the last stages that the bare first car may win for an expert: rarely.</summary>
    private const double RareShare = 0.2;

    /// <summary>The tries in which the average player must win each stage, and the losses in a row that they may meet.</summary>
    private const int AverageTries = 3, AverageLosingRun = 2;

    /// <summary>The hours of play, at least, that the whole career lasts for the average player: an evening is not enough.</summary>
    private const double SeveralHours = 2;

    /// <summary>The tries at a stage after which a novice would give up.</summary>
    private const int NoviceTries = 8;

    /// <summary>How many times the career's coins a minute another mode may earn before it is far the better way.</summary>
    private const double FairerEarning = 2;

    private const int FirstMap = 1;

    private static readonly string[] StageHeadings =
    [
        "stage", "goal", "car", "top speed", "upgrades", "tries", "crashes", "least seconds", "minute", "level", "coins",
        "bare car",
    ];

    private static readonly string[] GainHeadings =
    [
        "stage", "before", "after", "wins before", "wins after", "seconds left at the goal before",
        "seconds left at the goal after",
    ];

    private bool IsPerson => skill != PlayerSkill.Perfect;

    public IEnumerable<string> Lines =>
    [
        .. Table(StageHeadings, play.Stages.Select(Row)),
        .. Table(["car", "level", "price", "owned at minute"], table_cars.GetAll().Select(Row)),
        .. Table(["achievement", "target (minute earned)"], table_chengjiu.GetAll().GroupBy(task => task.type).Select(Row)),
        .. IsPerson ? Earnings : [],
        .. gains.Count > 0 ? Table(GainHeadings, gains.Select(Row)) : [],
    ];

    private readonly LostTries lostTries = new(play.Stages);

    private double CareerHours => play.Stages.Sum(stage => stage.Played) / 60;

    private IEnumerable<string> Earnings =>
    [
        $"The career took {CareerHours:f1} hours of play and {play.Stages.Sum(stage => stage.Attempts)} tries, of which "
            + $"{lostTries.ByMap.Sum(map => map.Lost)} were lost ({LostTries.Percent(LostTries.Share(lostTries.ByMap))}); "
            + $"the longest run of lost tries was {play.LongestLosingRun}.",
        "",
        .. Table(
            ["map", "tries", "lost tries", "share lost", "career coins", "career minutes", "career coins a minute"],
            lostTries.ByMap.Zip(play.Stages.GroupBy(stage => stage.Stage.map)).Select(map => Row(
                map.First, map.Second.Sum(stage => stage.Earned), map.Second.Sum(stage => stage.Played)))),
        .. Table(
            ["after stage", "mode", "car", "km", "overtakes", "race seconds", "coins", "minutes", "coins a minute"],
            play.ModeRuns.Select(Row)),
    ];

    public IEnumerable<string> Misses() => IsPerson ? PersonMisses() : BotMisses();

    private IEnumerable<string> BotMisses()
    {
        foreach (var lost in play.Stages.Where(record => !record.Last.Won))
            yield return $"stage {lost.Stage.id} was not won in {lost.Attempts} attempts";
        foreach (var (stage, _) in bareWins.Where(wins => wins.Key > table_shengya.Count - LateStages && wins.Value > 0))
            yield return $"the bare first car won stage {stage}";
        if (play.Cars.Values.Count(minute => minute <= SecondCarByMinute) < 2)
            yield return $"no second car within {SecondCarByMinute} minutes";
        if (play.Cars.TryGetValue(table_cars.GetAll().MaxBy(car => car.maxSpeed)!, out double best) && best < BestCarFromMinute)
            yield return $"the best car took only {best:f0} minutes";
        foreach (string miss in UnearnedAchievements())
            yield return miss;
    }

    // The story that the three people tell: the novice gets through the first map with the first car and its upgrades, and
    // through the rest with retries that a person would still put up with; the average player gets through it all within a
    // few tries each, feels the last maps ask for more, and earns every achievement; the expert seldom loses, and rarely wins
    // the last stages with the bare first car.
    private IEnumerable<string> PersonMisses()
    {
        if (play.Stages.Count < table_shengya.Count || play.Stages.Any(record => !record.Last.Won))
            yield return $"the {skill.Name} player did not win the whole career";
        if (MostTries(skill) is { } most)
        {
            foreach (var record in play.Stages.Where(record => record.Attempts > most))
                yield return $"stage {record.Stage.id} took {record.Attempts} tries";
        }
        if (skill == PlayerSkill.Novice)
        {
            var firstCar = table_cars.GetAll()[0];
            foreach (var record in play.Stages.Where(record => record.Stage.map == FirstMap && record.Last.Car.Car != firstCar))
                yield return $"the novice drove stage {record.Stage.id} of the first map with {record.Last.Car.Car.name}";
        }
        if (skill == PlayerSkill.Expert)
        {
            int lateWins = bareWins.Where(wins => wins.Key > table_shengya.Count - LateStages).Sum(wins => wins.Value);
            if (lateWins > RareShare * LateStages * bareAttempts)
                yield return $"the bare first car won {lateWins} of {LateStages * bareAttempts} tries at the last stages";
        }
        foreach (string miss in lostTries.Misses(skill))
            yield return miss;
        if (gains.Count > 0 && !GainTrial.MadeEasier(gains))
            yield return "a new car or a full upgrade did not make the next stages easier";
        if (skill != PlayerSkill.Average)
            yield break;
        if (play.LongestLosingRun > AverageLosingRun)
            yield return $"{play.LongestLosingRun} tries in a row were lost";
        if (CareerHours < SeveralHours)
            yield return $"the career took only {CareerHours:f1} hours";
        foreach (string miss in UnearnedAchievements())
            yield return miss;
        foreach (var map in play.ModeRuns.GroupBy(run => (run.AfterStage, run.Mode)))
        {
            var career = play.Stages.Where(record => record.Stage.map == table_shengya.Require(map.Key.AfterStage).map).ToList();
            double careerRate = career.Sum(record => record.Earned) / career.Sum(record => record.Played);
            double rate = map.Sum(run => run.Run.Coins) / map.Sum(run => run.Run.Minutes);
            if (rate > FairerEarning * careerRate)
                yield return $"{map.Key.Mode} after stage {map.Key.AfterStage} earns {rate:f0} coins a minute to {careerRate:f0}";
        }
    }

    /// <summary>The tries at one stage after which a person gives up, or stops enjoying it.</summary>
    private static int? MostTries(PlayerSkill skill) =>
        skill == PlayerSkill.Novice ? NoviceTries : skill == PlayerSkill.Average ? AverageTries : null;

    private IEnumerable<string> UnearnedAchievements() =>
        table_chengjiu.GetAll().Where(task => !play.Achievements.ContainsKey(task))
            .Select(task => $"the achievement {task.type} {task.value} was not earned");

    private static IEnumerable<string> Table(string[] headings, IEnumerable<object[]> rows) =>
        [Line(headings), Line(headings.Select(_ => "---")), .. rows.Select(Line), ""];

    private static string Line(IEnumerable<object> cells) => $"| {string.Join(" | ", cells)} |";

    private static string MinuteOf<T>(Dictionary<T, double> minutes, T key) where T : notnull =>
        minutes.TryGetValue(key, out double minute) ? $"{minute:f0}" : "never";

    private static object[] Row((int Map, int Tries, int Lost) map, int coins, double minutes) =>
    [
        map.Map, map.Tries, map.Lost, LostTries.Percent(LostTries.Share([map])), coins, $"{minutes:f0}",
        $"{coins / minutes:f0}",
    ];

    private object[] Row(StageRecord record) =>
    [
        record.Stage.id, record.Stage.type + (record.Stage.IsTwoWay ? ", two-way" : ""), record.Last.Car.Car.name,
        $"{record.Last.Car.TopSpeed:f0}", record.Last.Car.Steps, record.Attempts, record.Last.Crashes,
        record.Last.Won ? $"{record.Last.SecondsLeft:f0}" : "lost",
        $"{record.Minutes:f0}", record.Level, record.Coins,
        bareAttempts > 0 ? $"{bareWins[record.Stage.id]}/{bareAttempts}" : "-",
    ];

    private static object[] Row(GainTrial gain) =>
    [
        gain.Stage.id, Describe(gain.Before), Describe(gain.After), gain.BeforeTries.Count(attempt => attempt.Won),
        gain.AfterTries.Count(attempt => attempt.Won), $"{GainTrial.Margin(gain.BeforeTries):f0}",
        $"{GainTrial.Margin(gain.AfterTries):f0}",
    ];

    private static string Describe(CarAtStart car) => $"{car.Car.name} {car.TopSpeed:f0}, {car.Steps} steps";

    private static object[] Row(ModeRun run) =>
    [
        run.AfterStage, run.Mode, run.Run.Car.Car.name, $"{run.Run.Kilometres:f1}", run.Run.Overtakes, $"{run.Run.Seconds:f0}",
        run.Run.Coins, $"{run.Run.Minutes:f1}", $"{run.Run.Coins / run.Run.Minutes:f0}",
    ];

    private object[] Row(table_cars car) =>
        [car.name, car.has, car.value > 0 ? $"{car.value} {car.type}" : "free", MinuteOf(play.Cars, car)];

    private object[] Row(IGrouping<RenwuType, table_chengjiu> kind) =>
        [kind.Key, string.Join(", ", kind.Select(task => $"{task.value} ({MinuteOf(play.Achievements, task)})"))];
}
