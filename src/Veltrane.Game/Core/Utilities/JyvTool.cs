namespace Veltrane.Game.Core;

/// <summary>Small services that most panels share: dialogs, toasts, times and random names.</summary>
public sealed partial class JyvTool : DataInst<JyvTool>
{
    /// <summary>Seconds as a clock with tenths, "01:02:05.6"; with <paramref name="day"/>, days to seconds in words.</summary>
    public string SecondToDate(float timeSpend, bool day)
    {
        int seconds = (int)timeSpend;
        var time = TimeSpan.FromSeconds(seconds);
        if (day)
        {
            return WithUnit(time.Days, TipId.UnitDays) + WithUnit(time.Hours, TipId.UnitHours)
                + WithUnit(time.Minutes, TipId.UnitMinutes) + WithUnit(time.Seconds, TipId.UnitSeconds);
        }
        int tenths = (int)((timeSpend - seconds) * 10);
        return $"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}.{tenths:D1}";
    }

    /// <summary>A new list of the same items in a random order.</summary>
    public List<T> RandomSortList<T>(IEnumerable<T> list)
    {
        var shuffled = new List<T>();
        foreach (var item in list)
            shuffled.Insert(Rng.Int(0, shuffled.Count + 1), item);
        return shuffled;
    }

    private static string WithUnit(int count, TipId unit) => $"{count:D2}{table_tips.GetNameI18(unit)}";
}
