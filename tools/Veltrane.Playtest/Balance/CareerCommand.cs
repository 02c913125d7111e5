/*
 * Runs the balance check in two games, one after the other. A first game tries every stage in a
 * car that nothing is bought for; it is disposed before the second starts, in which Playthrough
 * plays the career and then collects achievements. BalanceReport judges both, and its misses,
 * along with logged exceptions, decide the exit code.
 */
using System.CommandLine;
using Veltrane.Services.Settings;

namespace Veltrane.Playtest;

/// <summary>Checks the balance of the tables by playing the whole game, and prints how it went.</summary>
internal sealed class CareerCommand : Command
{
    private const int BareAttempts = 3;

    /// <summary>How often a stage after a new car or a full upgrade is driven again with each car.</summary>
    private const int GainTries = 6;

    private readonly Option<int> seed = new("--seed") { Description = "Seeds all chance.", DefaultValueFactory = _ => 1 };
    /// <summary>
    /// Compared with the clock before each race of Collect, career time included: 20 stops it at
    /// 1200 minutes, but never cuts a race or the career short.
    /// </summary>
    private readonly Option<double> hours = new("--hours")
    {
        Description = "The hours of play after which to give up on the achievements.",
        DefaultValueFactory = _ => 20,
    };

    private readonly Option<string?> player = new Option<string?>("--player")
    {
        Description = "Plays as a person, who sees through the windscreen, reacts late and slips, instead of the perfect bot.",
    }.AcceptOnlyFromAmong([.. PlayerSkill.People.Select(person => person.Name)]);

    public CareerCommand() : base("career", "The bot or a person plays a fresh save to its end, and reports on its balance.")
    {
        Add(seed);
        Add(hours);
        Add(player);
        // Without --player the name is null and matches no person, which selects the perfect bot.
        SetAction(parsed => Check(
            parsed.GetValue(seed),
            parsed.GetValue(hours),
            PlayerSkill.People.FirstOrDefault(person => person.Name == parsed.GetValue(player)) ?? PlayerSkill.Perfect));
    }

    private static int Check(int seed, double hours, PlayerSkill skill)
    {
        var bareWins = DriveBareCar(seed, skill);
        // Shared on purpose: Playthrough sets its DaysPassed before each race, and the game reads
        // it as server time.
        var calendar = new Calendar();
        using var game = StartFresh(seed, calendar, skill);
        var play = new Playthrough(game, calendar);
        play.PlayCareer();
        play.Collect(hours);
        // Must follow Collect, since the trials overwrite the save's cars and upgrades. Other
        // skills skip them and report an empty list.
        var gains = skill == PlayerSkill.Expert ? GainTrial.Drive(game, play.Gains, GainTries) : [];
        var report = new BalanceReport(play, skill, bareWins, BareAttempts, gains);
        string[] misses = [.. report.Misses(), .. Log.Faults.Select(fault => $"an exception escaped: {fault}")];
        foreach (string line in report.Lines.Concat(misses.Select(miss => $"fail: {miss}")))
            Console.WriteLine(line);
        return misses.Length == 0 ? 0 : 1;
    }

    private static Dictionary<int, int> DriveBareCar(int seed, PlayerSkill skill)
    {
        using var game = StartFresh(seed, new Calendar(), skill);
        var racer = new Racer(game);
        // Maps each stage id to its wins, from 0 to BareAttempts. The stage is set anew before
        // every try, so the result of the try before cannot change which one is driven.
        return table_shengya.GetAll().ToDictionary(stage => stage.id, stage => Enumerable.Range(0, BareAttempts).Count(_ =>
        {
            VeltraneMgrData.Inst.CurPlayerShengYaID = stage.id;
            return racer.DriveStage().Won;
        }));
    }

    private static Driver StartFresh(int seed, Calendar calendar, PlayerSkill skill)
    {
        var withoutAds = BuildSettings.Load() with { Channel = ADTYPE.NONE };
        var game = new Driver(new DriverOptions { Seed = seed, Settings = withoutAds, ServerTime = calendar }) { Skill = skill };
        game.Start();
        game.ClickPastNotices("W_SelectLanguage/Button_English");
        return game;
    }
}
