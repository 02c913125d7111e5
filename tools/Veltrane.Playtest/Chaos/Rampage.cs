using Veltrane.Server.Cloud;
using Veltrane.Services.Settings;

namespace Veltrane.Playtest;

/// <summary>
/// One game under the monkey. The seed also chooses the setting: any <see cref="Settings"/> seeds in a row cover every channel on
/// every platform, with a server that stays and with one that goes away.
/// </summary>
public sealed class Rampage(int seed, int frames)
{
    private const int ActionsBetweenHomecomings = 150;

    private static readonly ADTYPE[] Channels = Enum.GetValues<ADTYPE>();
    private static readonly Platform[] Platforms = Enum.GetValues<Platform>();

    private readonly Random dice = new(seed);
    private readonly Calendar calendar = new();

    /// <summary>How many different settings there are.</summary>
    public static int Settings => Channels.Length * Platforms.Length * 2;

    /// <summary>The address of a server that is shared with other players; empty for one of its own.</summary>
    public string Server { get; init; } = "";

    /// <summary>Whether the monkey also double-clicks and presses keys twice, as a player with quick hands does.</summary>
    public bool QuickHands { get; init; }

    public int Frames { get; private set; }

    public int Payments { get; private set; }

    /// <summary>How many races were settled, each after its multiplier offer had been seen.</summary>
    public int Settlements { get; private set; }

    /// <summary>The panels that were on the screen at some time.</summary>
    public SortedSet<string> Seen { get; } = [];

    private ADTYPE Channel => Channels[seed % Channels.Length];

    private Platform Platform => Platforms[seed / Channels.Length % Platforms.Length];

    private bool LosesServer => Server == "" && seed % Settings >= Settings / 2;

    public override string ToString() =>
        $"seed {seed} ({Channel}, {Platform}, server {(LosesServer ? "lost" : "up")}{(QuickHands ? ", quick hands" : "")})";

    /// <exception cref="PlaytestException">The game broke; the message tells how, and what the monkey did last.</exception>
    public void Run()
    {
        var settings = BuildSettings.Load() with { Channel = Channel, Platform = Platform, Server = Server };
        // Players who share a server must also share a clock.
        var options = new DriverOptions { Seed = seed, Settings = settings, ServerTime = calendar, Realtime = Server != "" };
        using var game = new Driver(options);
        string code = Task.Run(() => OperatorJobs.AddCodeAsync(game.ServerFolder, Ledger.CodeCoins)).Result;
        var monkey = new Monkey(game, dice, code, QuickHands);
        int serverLostAt = LosesServer ? dice.Next(2) * dice.Next(frames) : int.MaxValue;
        if (serverLostAt == 0)
            game.StopServer();
        Endow(game);
        game.Start();
        var ledger = new Ledger();
        using var offers = new OfferWatch();
        game.BeforeFrame += () => Inspect(ledger, offers);
        try
        {
            while (Frames < frames)
            {
                for (int actions = dice.Next(2 * ActionsBetweenHomecomings); actions > 0 && Frames < frames; actions--)
                {
                    monkey.Act();
                    if (Frames >= serverLostAt)
                        game.StopServer();
                }
                WayHome.Follow(game);
                calendar.DaysPassed += dice.Next(2);
            }
        }
        catch (PlaytestException broken)
        {
            string screen = string.Join(", ", ShownPanels());
            throw new PlaytestException($"{this}: {broken.Message}\nshown: {screen}\n{string.Join('\n', monkey.Trail)}");
        }
    }

    private static IEnumerable<string> ShownPanels() =>
        PanelRegistry.Inst.Panels.Where(panel => panel.Shown).Select(panel => panel.GetType().Name);

    /// <summary>Makes the save that of a beginner, of a player who is short of things, or of a rich one.</summary>
    private void Endow(Driver game)
    {
        int wealth = (int)Math.Pow(dice.Next(4), 5);
        game.Save.SetInt(PlayerSaveStr.userCoin.Key(), wealth * 1000);
        game.Save.SetInt(PlayerSaveStr.userZuanShi.Key(), wealth * 10);
        if (wealth > 0)
            game.Save.SetInt(PlayerSaveStr.userShengYaLv.Key(), 2000 + wealth * 120);
    }

    private void Inspect(Ledger ledger, OfferWatch offers)
    {
        Frames++;
        if (Log.FaultCount > 0)
            throw new PlaytestException($"an exception escaped at {Clock.Time:f2} s: {Log.Faults[0]}");
        ledger.Audit();
        offers.Audit();
        (Payments, Settlements) = (ledger.Payments, offers.Settlements);
        Seen.UnionWith(ShownPanels());
    }
}
