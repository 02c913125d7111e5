using Veltrane.Engine.Storage;

namespace Veltrane.Game.Core;

/// <summary>
/// The player's data: the one gateway to the stored settings, which it reads and writes on every access, and the state of
/// the garage and of the current race. Its parts lie with their features. In <c>Core/Player</c>: this file (the store),
/// <c>.Achievements</c>, <c>.Choices</c> (name, language, volumes, controls, road), <c>.Counters</c> (lifetime totals),
/// <c>.Garage</c> (owned and selected cars), <c>.Panels</c> (the open panels that show the data), <c>.Progress</c> (career,
/// rank, records, sign-in), <c>.Swipe</c>, <c>.Unlocks</c> (what a level opens) and <c>.Wallet</c> (coins and diamonds). In
/// <c>Core/Flow</c>: <c>.EnterGarage</c>, <c>.EnterRace</c>, <c>.GameCentre</c> and <c>.Music</c>. In <c>Core/RaceState</c>:
/// <c>.RaceState</c> (the race in progress) and <c>.Settlement</c> (what a race pays).
/// </summary>
public sealed partial class VeltraneMgrData : DataInst<VeltraneMgrData>
{
    private static SettingsStore Store => World.Current.Require<SettingsStore>();

    /// <summary>Whether this build has the shop, which only Apple devices do.</summary>
    public bool IsOpenShop => BuildSettings.Current.Platform == Platform.Apple;

    /// <summary>Erases every stored setting.</summary>
    public void DeleteAll() => Store.DeleteAll();

    private static int GetInt(PlayerSaveStr setting, int fallback = 0) => Store.GetInt(setting.Key(), fallback);

    private static void SetInt(PlayerSaveStr setting, int value) => Store.SetInt(setting.Key(), value);

    /// <summary>Reads a balance or a counter, which is never negative.</summary>
    private static int GetTally(PlayerSaveStr setting, int fallback = 0) => Math.Max(GetInt(setting, fallback), 0);

    /// <summary>Stores a balance or a counter and reports the change.</summary>
    private static void SetTally(PlayerSaveStr setting, int value, int fallback = 0)
    {
        int previous = GetTally(setting, fallback);
        value = WithoutWrap(previous, value);
        AnalyticsLogger.Current.LevelChange(setting.Key(), previous.ToString(), value.ToString());
        SetInt(setting, value);
    }

    /// <summary>Keeps <c>tally += amount</c> between 0 and the largest integer, also when the sum overflowed.</summary>
    private static int WithoutWrap(int previous, int value)
    {
        if (value >= 0)
            return value;
        bool wasRaised = unchecked(value - previous) > 0;
        return wasRaised ? int.MaxValue : 0;
    }
}
