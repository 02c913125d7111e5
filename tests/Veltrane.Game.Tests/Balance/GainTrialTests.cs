using Veltrane.Game.Core;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Balance;

public sealed class GainTrialTests : Play
{
    // Each try is (won, the clock's lowest point, the clock when the goal was met).
    public static TheoryData<(bool, float, float)[], (bool, float, float)[], bool> Trials => new()
    {
        { [(true, 10, 25), (true, 11, 24)], [(true, 12, 33), (true, 9, 35)], true },
        // A car that sped off the start but lost time on every stretch after it left the stage harder.
        { [(true, 10, 25), (true, 11, 24)], [(true, 15, 20), (true, 16, 21)], false },
        // A lost try counts nothing, however much the won ones left.
        { [(true, 10, 25), (true, 11, 24)], [(true, 20, 48), (false, 0, 0)], false },
        { [(true, 10, 25)], [(true, 10, 25)], false },
    };

    [Theory]
    [MemberData(nameof(Trials))]
    public void A_gain_made_a_stage_easier_only_if_its_tries_left_more_on_the_clock_at_the_goal(
        (bool, float, float)[] before, (bool, float, float)[] after, bool easier)
    {
        StartInGarage();
        var stage = table_shengya.GetAll()[0];
        var car = new CarAtStart(table_cars.Require(table_cars.FirstCarId), 160, [0, 0, 0, 0]);
        var trial = new GainTrial(stage, car, car, [.. before.Select(Try)], [.. after.Select(Try)]);

        Assert.Equal(easier, GainTrial.MadeEasier([trial]));

        Attempt Try((bool Won, float Least, float AtGoal) run) => new(run.Won, run.Least, run.AtGoal, 0, 0, 0, 0, 0, 0, car);
    }
}
