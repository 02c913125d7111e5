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
internal sealed record GainTrial(
    table_shengya Stage, CarAtStart Before, CarAtStart After, IReadOnlyList<Attempt> BeforeTries,
    IReadOnlyList<Attempt> AfterTries)
{
    /// <summary>What a set of tries left on the stage's clock, a lost try counting nothing.</summary>
    public static float Margin(IEnumerable<Attempt> tries) => tries.Sum(attempt => attempt.Won ? attempt.SecondsLeft : 0);

    /// <summary>
    /// Drives each stage a few times with each car, once the playthrough is over, in its save: the cars and their upgrades are
    /// simply set, as the playthrough no longer needs them.
    /// </summary>
    public static List<GainTrial> Drive(
        Driver game, IEnumerable<(StageRecord Stage, CarAtStart Before)> gains, int tries)
    {
        var racer = new Racer(game);
        var shopper = new Shopper(game);
        return [.. gains.Select(gain => new GainTrial(
            gain.Stage.Stage, gain.Before, gain.Stage.Last.Car, DriveWith(gain.Stage.Stage, gain.Before),
            DriveWith(gain.Stage.Stage, gain.Stage.Last.Car)))];

        List<Attempt> DriveWith(table_shengya stage, CarAtStart car)
        {
            var player = VeltraneMgrData.Inst;
            if (!player.OwnsCar(car.Car.id))
                player.SavePrefs(car.Car.id);
            foreach (var (key, fill) in Shopper.UpgradeKeys.Zip(car.Fills))
                player.SetUpgrade(key, car.Car.id, fill);
            return [.. Enumerable.Range(0, tries).Select(_ =>
            {
                shopper.Show(car.Car);
                player.CurPlayerShengYaID = stage.id;
                return racer.DriveStage();
            })];
        }
    }
}
