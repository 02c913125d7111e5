namespace Veltrane.Playtest;

/// <summary>A playthrough as Markdown tables, and the ways in which it misses the balance that the game aims at.</summary>
/// <param name="play">The finished playthrough.</param>
/// <param name="bareWins">For each stage id, how many attempts the first car won without upgrades.</param>
/// <param name="bareAttempts">How many attempts that car had at each stage.</param>
internal sealed class BalanceReport(Playthrough play, IReadOnlyDictionary<int, int> bareWins, int bareAttempts)
{
    private const double SecondCarByMinute = 12;
    private const double BestCarFromMinute = 120;

    /// <summary>How many stages at the end of the career a bare first car must not win.</summary>
    private const int LateStages = 5;

    public IEnumerable<string> Lines =>
    [
        .. Table(
            ["stage", "goal", "car", "top speed", "tries", "crashes", "least seconds", "minute", "level", "coins", "bare car"],
            play.Stages.Select(Row)),
        .. Table(["car", "level", "price", "owned at minute"], table_cars.GetAll().Select(Row)),
        .. Table(["achievement", "target (minute earned)"], table_chengjiu.GetAll().GroupBy(task => task.type).Select(Row)),
    ];

    public IEnumerable<string> Misses()
    {
        foreach (var lost in play.Stages.Where(record => !record.Last.Won))
            yield return $"stage {lost.Stage.id} was not won in {lost.Attempts} attempts";
        foreach (var (stage, _) in bareWins.Where(wins => wins.Key > table_shengya.Count - LateStages && wins.Value > 0))
            yield return $"the bare first car won stage {stage}";
        if (play.Cars.Values.Count(minute => minute <= SecondCarByMinute) < 2)
            yield return $"no second car within {SecondCarByMinute} minutes";
        if (play.Cars.TryGetValue(table_cars.GetAll().MaxBy(car => car.maxSpeed)!, out double best) && best < BestCarFromMinute)
            yield return $"the best car took only {best:f0} minutes";
        foreach (var task in table_chengjiu.GetAll().Where(task => !play.Achievements.ContainsKey(task)))
            yield return $"the achievement {task.type} {task.value} was not earned";
    }

    private static IEnumerable<string> Table(string[] headings, IEnumerable<object[]> rows) =>
        [Line(headings), Line(headings.Select(_ => "---")), .. rows.Select(Line), ""];

    private static string Line(IEnumerable<object> cells) => $"| {string.Join(" | ", cells)} |";

    private static string MinuteOf<T>(Dictionary<T, double> minutes, T key) where T : notnull =>
        minutes.TryGetValue(key, out double minute) ? $"{minute:f0}" : "never";

    private object[] Row(StageRecord record) =>
    [
        record.Stage.id, record.Stage.type + (record.Stage.IsTwoWay ? ", two-way" : ""), record.Car.name, $"{record.TopSpeed:f0}",
        record.Attempts, record.Last.Crashes, record.Last.Won ? $"{record.Last.SecondsLeft:f0}" : "lost", $"{record.Minutes:f0}",
        record.Level, record.Coins, $"{bareWins[record.Stage.id]}/{bareAttempts}",
    ];

    private object[] Row(table_cars car) =>
        [car.name, car.has, car.value > 0 ? $"{car.value} {car.type}" : "free", MinuteOf(play.Cars, car)];

    private object[] Row(IGrouping<RenwuType, table_chengjiu> kind) =>
        [kind.Key, string.Join(", ", kind.Select(task => $"{task.value} ({MinuteOf(play.Achievements, task)})"))];
}
