/*
 * Runs a batch of random games from the command line and turns their outcomes into printed lines
 * and an exit code. The options become a list of rampages with consecutive seeds, which are played
 * one after another; a broken game is counted and the next one still runs. The totals are read
 * from the same rampages afterwards.
 */
using System.CommandLine;

namespace Veltrane.Playtest;

/// <summary>Lets the monkey loose on one game after another, and prints a line for each.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<uint> seed = new("--seed") { Description = "The first game's seed; the others count on from it." };
    /// <summary>
    /// By default one game per setting, so that consecutive seeds go through each setting once.
    /// </summary>
    private readonly Option<int> games =
        new("--games") { Description = "How many games.", DefaultValueFactory = _ => Rampage.Settings };
    private readonly Option<int> frames =
        new("--frames") { Description = "The frames of each.", DefaultValueFactory = _ => 30_000 };
    /// <summary>
    /// When left out it becomes an empty string, and each game then starts its own server.
    /// </summary>
    private readonly Option<string> server = new("--server") { Description = "A server on which to meet other monkeys." };
    private readonly Option<bool> quickHands =
        new("--quick-hands") { Description = "Double-clicks, and presses keys twice, as a player with quick hands does." };

    public MonkeyCommand() : base("monkey", "Clicks, types, drags and presses keys at random, and reports whatever breaks.")
    {
        foreach (var option in (Option[])[seed, games, frames, server, quickHands])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        // Seed 5 with 3 games gives seeds 5, 6 and 7. The list must be built here: a lazy query
        // would create fresh, unplayed rampages for each total below.
        var rampages = Enumerable.Range((int)parsed.GetValue(seed), parsed.GetValue(games))
            .Select(each => new Rampage(each, parsed.GetValue(frames))
            {
                Server = parsed.GetValue(server) ?? "",
                QuickHands = parsed.GetValue(quickHands),
            })
            .ToList();
        // Counting is what plays the games, so it must come before the totals.
        int broken = rampages.Count(rampage => !Survives(rampage));
        // Summed as long, since 80,000 games of 30,000 frames would overflow an int.
        Console.WriteLine($"{broken} of {rampages.Count} games broke in {rampages.Sum(rampage => (long)rampage.Frames)} frames, "
            + $"with {rampages.Sum(rampage => rampage.Settlements)} races settled.");
        Console.WriteLine($"Panels seen: {string.Join(' ', rampages.SelectMany(rampage => rampage.Seen).Distinct().Order())}");
        return broken == 0 ? 0 : 1;
    }

    private static bool Survives(Rampage rampage)
    {
        // Only a PlaytestException counts as a broken game; any other exception ends the batch
        // before the summary.
        try
        {
            rampage.Run();
            Console.WriteLine($"ok: {rampage}: {rampage.Frames} frames, {rampage.Seen.Count} panels, {rampage.Payments} rewards, "
                + $"{rampage.Settlements} races settled");
            return true;
        }
        catch (PlaytestException broken)
        {
            Console.WriteLine($"fail: {broken.Message}");
            return false;
        }
    }
}
