namespace Veltrane.Playtest;

/// <summary>
/// A stage that followed a new car or a full upgrade, driven again with the car as it was before and as it was after, so that
/// the report can show whether the gain made the stage easier.
/// </summary>
/// <param name="Stage">The stage.</param>
/// <param name="Before">The car as it was for the stage before.</param>
/// <param name="After">The car that won the stage.</param>
/// <param name="BeforeTries">How those tries went with the car before.</param>
/// <param name="AfterTries">How they went with the car after.</param>
public sealed record GainTrial(
    table_shengya Stage, CarAtStart Before, CarAtStart After, IReadOnlyList<Attempt> BeforeTries,
    IReadOnlyList<Attempt> AfterTries)
{
    /// <summary>
    /// What a set of tries left on the stage's clock when they met its goal, a lost try counting nothing. That is the margin of
    /// every kind of goal, and a better car widens it on each stretch: the clock's lowest point, by contrast, comes on a timed
    /// stage at its first checkpoint, which is reached mostly while the car still gathers speed from the start.
    /// </summary>
    public static float Margin(IEnumerable<Attempt> tries) => tries.Sum(attempt => attempt.Won ? attempt.SecondsAtGoal : 0);

    /// <summary>Whether the cars after the gains, all told, left more on the clock than the cars before.</summary>
    public static bool MadeEasier(IReadOnlyCollection<GainTrial> gains) =>
        Margin(gains.SelectMany(gain => gain.AfterTries)) > Margin(gains.SelectMany(gain => gain.BeforeTries));

    /// <summary>
    /// Drives each stage a few times with each car, once the playthrough is over, in its save: the cars and their upgrades are
    /// simply set, as the playthrough no longer needs them. The two cars take turns, the car before first in every other
    /// pair, so that whatever drifts from one race to the next weighs on both alike.
    /// </summary>
    internal static List<GainTrial> Drive(
        Driver game, IEnumerable<(StageRecord Stage, CarAtStart Before)> gains, int tries)
    {
        var racer = new Racer(game);
        var shopper = new Shopper(game);
        return [.. gains.Select(gain =>
        {
            var (stage, before, after) = (gain.Stage.Stage, gain.Before, gain.Stage.Last.Car);
            var (beforeTries, afterTries) = (new List<Attempt>(), new List<Attempt>());
            for (int turn = 0; turn < 2 * tries; turn++)
            {
                bool isBefore = turn % 4 is 0 or 3;
                (isBefore ? beforeTries : afterTries).Add(DriveWith(stage, isBefore ? before : after));
            }
            return new GainTrial(stage, before, after, beforeTries, afterTries);
        })];

        Attempt DriveWith(table_shengya stage, CarAtStart car)
        {
            var player = VeltraneMgrData.Inst;
            if (!player.OwnsCar(car.Car.id))
                player.SavePrefs(car.Car.id);
            foreach (var (key, fill) in Shopper.UpgradeKeys.Zip(car.Fills))
                player.SetUpgrade(key, car.Car.id, fill);
            shopper.Show(car.Car);
            player.CurPlayerShengYaID = stage.id;
            return racer.DriveStage();
        }
    }
}
