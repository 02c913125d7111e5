using Veltrane.Game.Core;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Balance;

public sealed class LostTriesTests : Play
{
    // Each case lists the stages that took more than one try, as (stage, tries); every other stage is won at the first. The
    // shipped career has four maps of ten stages.
    public static TheoryData<string, (int, int)[], string[]> Careers => new()
    {
        { "average", [(24, 2), (28, 2), (33, 2), (36, 2), (38, 3)], [] },
        // A loss on the first map is a slip; two of eleven tries ask too much of a player who is still learning.
        { "average", [(3, 2), (24, 2), (28, 2), (33, 2), (36, 2), (38, 3)], [] },
        {
            "average", [(3, 2), (7, 2), (24, 2), (28, 2), (33, 2), (36, 2), (38, 3)],
            ["the average player lost 17 % of its tries on the first map"]
        },
        {
            "average", [(12, 3)],
            ["the average player lost 0 % of its tries on the last 2 maps", "the average player lost no try on map 3",
                "the average player lost no try on map 4"]
        },
        {
            "average", [(22, 2), (24, 3), (28, 2), (38, 2)],
            ["the average player lost fewer of its tries on map 4 than on map 3"]
        },
        {
            "average", [(21, 3), (22, 3), (24, 3), (25, 2), (27, 3), (31, 3), (33, 3), (36, 3), (38, 3), (40, 3)],
            ["the average player lost 49 % of its tries on the last 2 maps"]
        },
        { "expert", [(31, 2), (37, 2)], [] },
        { "expert", [(31, 2), (37, 3)], ["the expert lost 7 % of its tries"] },
        { "novice", [(13, 5), (22, 4), (31, 4), (37, 5)], [] },
        { "novice", [(13, 5), (22, 4), (31, 3), (37, 4)], ["the novice lost only 23 % of its tries"] },
    };

    [Theory]
    [MemberData(nameof(Careers))]
    public void A_career_misses_its_story_when_a_person_loses_too_few_or_too_many_tries_on_its_maps(
        string player, (int, int)[] retried, string[] misses)
    {
        StartInGarage();
        var car = new CarAtStart(table_cars.Require(table_cars.FirstCarId), 160, [0, 0, 0, 0]);
        var stages = table_shengya.GetAll().Select(stage =>
        {
            int tries = retried.FirstOrDefault(retry => retry.Item1 == stage.id).Item2;
            var last = new Attempt(true, 10, 20, 0, 0, 0, 0, 0, 0, car);
            return new StageRecord(stage, Math.Max(tries, 1), last, 0, 0, 0, 0, 0);
        });

        var lost = new LostTries([.. stages]);

        Assert.Equal(misses, lost.Misses(PlayerSkill.People.Single(person => person.Name == player)));
        Assert.Equal([1, 2, 3, 4], lost.ByMap.Select(map => map.Map));
    }

    [Fact]
    public void A_stage_given_up_counts_its_last_try_as_lost()
    {
        StartInGarage();
        var car = new CarAtStart(table_cars.Require(table_cars.FirstCarId), 160, [0, 0, 0, 0]);
        var stage = table_shengya.GetAll()[0];
        var lostTry = new Attempt(false, 0, 0, 3, 0, 0, 0, 0, 0, car);

        var lost = new LostTries([new StageRecord(stage, 4, lostTry, 0, 0, 0, 0, 0)]);

        Assert.Equal([(stage.map, 4, 4)], lost.ByMap);
    }
}
