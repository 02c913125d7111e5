namespace Veltrane.Playtest;

/// <summary>
/// The tries that a person lost on each map of the career, and whether that is what the career should ask of them: the
/// expert rarely loses; the average player wins the first map with ease and loses some tries on the last two, more on the
/// last; the novice loses one try in four or more.
/// </summary>
/// <param name="stages">The stages as the person got past them, in order.</param>
public sealed class LostTries(IReadOnlyList<StageRecord> stages)
{
    /// <summary>The share of its tries, over the whole career, that the expert may lose.</summary>
    public const double ExpertMost = 1.0 / 20;

    /// <summary>The share of its tries on the first map that the average player may lose: it is still learning the game.</summary>
    public const double FriendlyMost = 1.0 / 10;

    /// <summary>The share of the average player's tries on the last two maps that are lost: some, but not most.</summary>
    public const double LateLeast = 1.0 / 10, LateMost = 1.0 / 3;

    /// <summary>The share of its tries, over the whole career, that the novice loses at least.</summary>
    public const double NoviceLeast = 1.0 / 4;

    private const int LateMaps = 2;

    /// <summary>Each map, in the order of the career, with the tries on it and how many of them were lost.</summary>
    public IReadOnlyList<(int Map, int Tries, int Lost)> ByMap { get; } =
    [
        .. stages.GroupBy(record => record.Stage.map).Select(map => (
            map.Key, map.Sum(record => record.Attempts), map.Sum(record => record.Attempts - (record.Last.Won ? 1 : 0)))),
    ];

    /// <summary>The share of the tries on some maps that were lost.</summary>
    public static double Share(IEnumerable<(int Map, int Tries, int Lost)> maps)
    {
        var (tries, lost) = maps.Aggregate((Tries: 0, Lost: 0), (sum, map) => (sum.Tries + map.Tries, sum.Lost + map.Lost));
        return tries == 0 ? 0 : (double)lost / tries;
    }

    /// <summary>The ways in which the person's lost tries miss what the career should ask of them.</summary>
    public IEnumerable<string> Misses(PlayerSkill skill)
    {
        double whole = Share(ByMap);
        if (skill == PlayerSkill.Expert && whole > ExpertMost)
            yield return $"the expert lost {Percent(whole)} of its tries";
        if (skill == PlayerSkill.Novice && whole < NoviceLeast)
            yield return $"the novice lost only {Percent(whole)} of its tries";
        if (skill != PlayerSkill.Average || ByMap.Count == 0)
            yield break;
        double first = Share(ByMap.Take(1));
        if (first > FriendlyMost)
            yield return $"the average player lost {Percent(first)} of its tries on the first map";
        var late = ByMap.TakeLast(LateMaps).ToList();
        double lateShare = Share(late);
        if (lateShare is < LateLeast or > LateMost)
            yield return $"the average player lost {Percent(lateShare)} of its tries on the last {late.Count} maps";
        foreach (var (map, _, _) in late.Where(map => map.Lost == 0))
            yield return $"the average player lost no try on map {map}";
        if (late.Count == LateMaps && Share(late.Skip(1)) < Share(late.Take(1)))
            yield return $"the average player lost fewer of its tries on map {late[1].Map} than on map {late[0].Map}";
    }

    /// <summary>A share as a whole percentage.</summary>
    public static string Percent(double share) => $"{share * 100:f0} %";
}
