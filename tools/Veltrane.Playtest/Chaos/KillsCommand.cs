using System.CommandLine;
using System.Diagnostics;
using Veltrane.Desktop.Hosting;

namespace Veltrane.Playtest;

/// <summary>
/// Kills the game while it settles a race and spends the coins. The save that is left must load, and must hold what an
/// undisturbed game holds between two clicks.
/// </summary>
internal sealed class KillsCommand : Command
{
    private const int GamesAtOnce = 4;

    /// <summary>By then all is saved and the next change is written at once, so a kill can land inside the write.</summary>
    private static readonly TimeSpan WriterAtRest = TimeSpan.FromMilliseconds(500);

    private static readonly TimeSpan WriteTime = TimeSpan.FromMilliseconds(10);

    /// <summary>Drives the first stage, up to the button that settles it. No server is there, so no gift interrupts.</summary>
    private static readonly string[] Race =
    [
        $"set {PlayerSaveStr.是否设置过语言} int 1", $"set {PlayerSaveStr.userCoin} int 50000",
        $"set {PlayerSaveStr.userShengYaLv} int 35000", "start", "wait 1",
        .. Press("W_DownUI/StartButton"), .. Press("W_SelectMode/ModeList/#0/btn"), .. Press("W_Map/PlayButton"),
        "drive on", "until W_GameSuck 300", "drive off", "wait 5", .. Press("W_GameSuck/next_Button"),
    ];

    private static readonly string[] Spree =
    [
        "W_GameSuck_2/Main_Button",
        "W_DownUI/RightButton", "W_DownUI/Buy_Button",
        "W_DownUI/UpgradeButton", "W_Refit/b_speed", "W_Refit/b_acc", "W_Refit/b_safe", "W_Refit/b_brake",
    ];

    /// <summary>A settlement, a purchase or an upgrade changes the coins and at least one of the others.</summary>
    private static readonly string[] Possessions =
    [
        .. new[]
        {
            PlayerSaveStr.userCoin, PlayerSaveStr.userChengJiu, PlayerSaveStr.游玩总时长, PlayerSaveStr.carInfo,
            PlayerSaveStr.累计升级最大速度5, PlayerSaveStr.升级最大加速度6, PlayerSaveStr.升级累计安全系数13,
            PlayerSaveStr.升级累计刹车性能12,
        }.Select(key => $"get {key}"),
    ];

    private readonly Option<int> kills = new("--kills") { Description = "How many games.", DefaultValueFactory = _ => 200 };

    public KillsCommand() : base("kills", "Kills the game during settlements and purchases, and checks the save it leaves.")
    {
        Add(kills);
        SetAction(parsed => GameCommandOptions.Attempt(() => Check(parsed.GetValue(kills)).GetAwaiter().GetResult()));
    }

    private static async Task<int> Check(int kills)
    {
        var (whole, clickTimes) = await InFreshFolder(Rehearse);
        var saves = new string[kills];
        await Parallel.ForAsync(0, kills, new ParallelOptions { MaxDegreeOfParallelism = GamesAtOnce }, async (game, _) =>
        {
            int click = game % Spree.Length;
            var moment = (clickTimes[click] + WriteTime) * Random.Shared.NextDouble();
            saves[game] = await InFreshFolder(folder => KillAndLoad(folder, click, moment));
        });
        foreach (var (save, count) in saves.CountBy(save => save).OrderBy(found => whole.IndexOf(found.Key)))
            Console.WriteLine($"{(whole.Contains(save) ? "whole" : "fail:")} {count,4} saves: {save}");
        return saves.All(whole.Contains) ? 0 : 1;
    }

    /// <summary>Answers an undisturbed game's possessions around each click, and how long each click takes.</summary>
    private static async Task<(List<string> Whole, List<TimeSpan> ClickTimes)> Rehearse(string folder)
    {
        using var game = Launch(folder);
        await game.Ask(Race);
        List<string> whole = [await Inventory(game)];
        List<TimeSpan> clickTimes = [];
        foreach (string button in Spree)
        {
            var watch = Stopwatch.StartNew();
            await game.Ask(Press(button));
            clickTimes.Add(watch.Elapsed);
            whole.Add(await Inventory(game));
        }
        return (whole, clickTimes);
    }

    private static async Task<string> KillAndLoad(string folder, int click, TimeSpan moment)
    {
        using (var victim = Launch(folder))
        {
            await victim.Ask([.. Race, .. Spree[..click].SelectMany(Press)]);
            await Task.Delay(WriterAtRest);
            victim.Tell(Press(Spree[click]));
            await Task.Delay(moment);
            victim.Kill();
        }
        using var survivor = Launch(folder);
        await survivor.Ask("start", "until W_DownUI");
        return await Inventory(survivor);
    }

    private static ScriptedGame Launch(string folder) =>
        new("--seed", "1", "--data-dir", folder, "--server", "http://127.0.0.1:1");

    private static string[] Press(string button) => [$"until {button}", $"click {button}", "wait 2"];

    private static async Task<string> Inventory(ScriptedGame game) => string.Join(' ', await game.Ask(Possessions));

    private static async Task<T> InFreshFolder<T>(Func<string, Task<T>> play)
    {
        var folder = Directory.CreateTempSubdirectory("veltrane-kill-");
        try
        {
            return await play(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
