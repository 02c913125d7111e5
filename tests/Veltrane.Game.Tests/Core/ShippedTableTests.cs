/*
 * Holds the contents of the game's tables to what the code and a fair game need. The first tests
 * look at the raw text and the translations, the later ones work out whether cars, upgrades,
 * stages and achievements are within a player's reach. UpgradeSteps and LevelAfter supply the
 * limits for that, so a change to the tables is measured against what a player can attain.
 */
using System.Text.RegularExpressions;
using Veltrane.Content.Maps;
using Veltrane.Engine;
using Veltrane.Game.Core;
using Veltrane.Game.Tests.Panels;

namespace Veltrane.Game.Tests.Core;

/// <summary>The rules that the contents of the tables must keep to, whoever rebalances or translates them.</summary>
public sealed class ShippedTableTests : BareGarage
{
    /// <summary>
    /// The number of steps for one stat of one car; the checks below use it for a fully upgraded
    /// car.
    /// </summary>
    private const int UpgradeSteps = 10;

    [Fact]
    public void Every_table_has_the_exchange_form_and_unique_ids()
    {
        DataTables.Check();
        string[] tables = [.. World.Catalog.Paths<string>("jsonTable/").Select(Assets.Require<string>)];

        // The raw text is examined because loading is more lenient: it takes any JSON layout and
        // lets the first of two equal ids win without complaint.
        Assert.Equal(10, tables.Length);
        Assert.All(tables, text =>
        {
            Assert.StartsWith("{\r\n\"RECORDS\":", text);
            Assert.EndsWith("}", text);
            Assert.Distinct(Regex.Matches(text, "\"id\": *(\\d+)").Select(match => match.Groups[1].Value));
        });
    }

    [Fact]
    public void Every_text_is_there_in_three_languages_with_the_same_placeholders()
    {
        // Compares both ways: an id without a text fails, and so does a text without an id.
        Assert.Equal(Enum.GetValues<TipId>().Cast<int>().Order(), table_tips.GetAll().Select(tip => tip.id).Order());
        Assert.All(table_tips.GetAll(), tip => Assert.All(Enum.GetValues<LanguageType>(), language =>
        {
            Assert.NotEmpty(tip.In(language).Trim());
            Assert.Equal(Placeholders(tip.name), Placeholders(tip.In(language)));
        }));

        // Sorted, so a translation may change the order of its placeholders but may not drop, add
        // or repeat one.
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, "{.*?}").Select(match => match.Value).Order();
    }

    [Fact]
    public void No_English_or_Korean_text_holds_a_Chinese_character_but_the_name_of_Chinese()
    {
        var chinese = table_tips.GetAll().Where(tip => Proofreader.HoldsChinese(tip.name_en + tip.name_ko));

        Assert.Equal([(int)TipId.Chinese], chinese.Select(tip => tip.id));
    }

    /// <summary>
    /// A car must be sold for coins or diamonds at a level that the career can reach, or be a gift
    /// for signing in. The second car needs level 0, so a new player has something to save for.
    /// </summary>
    [Fact]
    public void Every_car_can_be_obtained_without_the_shop_or_luck()
    {
        int topLevel = LevelAfter(table_shengya.Count);
        var cars = table_cars.GetAll();

        Assert.Equal((table_cars.FirstCarId, CarSource.Coins, 0), (cars[0].id, cars[1].type, cars[1].has));
        Assert.Equal(CarSource.Diamonds, table_cars.Require(table_cars.LotteryCarId).type);
        Assert.All(cars, car =>
        {
            Assert.InRange(car.has, 0, topLevel);
            Assert.True(car.type is CarSource.Coins or CarSource.Diamonds
                || table_sevenday.GetAll().Any(day => day.type == SignInGift.Car && day.value == car.id));
        });
    }

    /// <summary>
    /// Braking and safety improve downwards, hence their negative steps. The stats must still hold
    /// after all ten steps: with a safety step of -0.05, say, a car has to start at 0.5 or more to
    /// end no lower than 0.
    /// </summary>
    [Fact]
    public void Every_upgrade_helps_and_leaves_the_stats_sound()
    {
        float acceleration = table_setting.Value(SettingId.AccelerationPerStep);
        float safety = table_setting.Value(SettingId.SafetyPerStep);

        Assert.True(table_setting.Value(SettingId.SpeedPerStep) > 0 && acceleration > 0);
        Assert.True(table_setting.Value(SettingId.BrakingPerStep) < 0 && safety < 0);
        Assert.All(table_cars.GetAll(), car =>
        {
            Assert.True(car.Brakeing < 0 && car.MaxZuanShi < car.maxSpeed);
            Assert.True(car.maxAddSpeed - UpgradeSteps * acceleration > 0);
            Assert.InRange(car.SafeSpeed, -UpgradeSteps * safety, 1);
        });
    }

    /// <summary>
    /// The last check takes the levels after 0 to 4 wins and wants each mode's level among them, so
    /// a reward large enough to skip such a level fails.
    /// </summary>
    [Fact]
    public void The_career_covers_every_map_and_goal_and_its_first_stages_open_every_mode()
    {
        var stages = table_shengya.GetAll();

        Assert.Equal(Enumerable.Range(1, stages.Count), stages.Select(stage => stage.id));
        Assert.Equal(GameMap.All.Select(map => map.Number), stages.Select(stage => stage.map).Distinct().Order());
        Assert.Equal(6, stages.DistinctBy(stage => (stage.type, stage.direction)).Count());
        Assert.All(stages, stage => Assert.True(stage is { RaceParaCount: > 0, RaceDistance: > 0, AddTime: > 0, AIcount: > 0 }));
        // An equality rather than an implication: a number of overtakes is required for that goal
        // and forbidden for the others. The diamond reward below works alike.
        Assert.All(stages, stage => Assert.Equal(stage.type == StageGoal.Overtakes, stage.OverTakeNum > 0));
        Assert.All(stages, stage => Assert.Equal(stage.RewardType == Currency.Diamonds, stage.RewardZuan > 0));
        // A mode is announced only when the player lands on its very level.
        Assert.Subset(Enumerable.Range(0, 5).Select(LevelAfter).ToHashSet(), Player.DicModeOpenList.Values.ToHashSet());
    }

    [Fact]
    public void Every_achievement_can_be_earned_and_is_harder_than_the_one_before()
    {
        Assert.All(table_chengjiu.GetAll().GroupBy(task => task.type), kind =>
        {
            // The highest count a player can reach. A limit of 0 rules out an achievement of that
            // kind altogether, as no target of 1 or more fits under it.
            int most = kind.Key switch
            {
                RenwuType.NitroBoostUpgrades or RenwuType.NitroDurationUpgrades => 0,
                RenwuType.CarsOwned or RenwuType.FullyUpgradedCars => table_cars.Count,
                RenwuType.MapsUnlocked => 4,
                RenwuType.SpeedUpgrades or RenwuType.AccelerationUpgrades or RenwuType.BrakeUpgrades
                    or RenwuType.SafetyUpgrades => UpgradeSteps * table_cars.Count,
                _ => int.MaxValue,
            };
            int[] targets = [.. kind.OrderBy(task => task.id).Select(task => task.value)];
            // Targets in order of id equal their own sorted, distinct list only if each is larger
            // than the one before. The last is then the largest, so checking it against the limit
            // covers the rest.
            Assert.Equal(targets.Distinct().Order(), targets);
            Assert.InRange(targets[^1], 1, most);
        });
    }

    /// <summary>
    /// Adds the rewards of the first stages to the points the player already has and cuts off the
    /// part of a level. A new player has 200, so at 350 a level a first reward of 150 gives level
    /// 1.
    /// </summary>
    private static int LevelAfter(int stagesWon) =>
        (int)((Player.UserShengYaExp + table_shengya.GetAll().Take(stagesWon).Sum(stage => stage.RewardCoin)) / Player.UplvExp);
}
