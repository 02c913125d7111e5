using System.Diagnostics;
using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>The player of a <see cref="Visit"/>, with the steps that visits share.</summary>
public sealed class Tourist(Driver game, LanguageType language, Action<Driver, string> look)
{
    /// <summary>Long enough for a panel to have slid in.</summary>
    private const float SettleSeconds = 0.6f;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public Driver Game => game;

    /// <summary>The language that the player reads, and chooses when asked.</summary>
    public LanguageType Language => language;

    public static VeltraneMgrData Player => VeltraneMgrData.Inst;

    /// <summary>Starts as a returning player, who is greeted by the daily sign-in.</summary>
    public void Arrive(int level = 0, int money = 0)
    {
        Store(PlayerSaveStr.是否设置过语言, 1);
        Store(PlayerSaveStr.GameLaguage, (int)language);
        Store(PlayerSaveStr.userCoin, money);
        Store(PlayerSaveStr.userZuanShi, money / 100);
        if (level > 0)
            Store(PlayerSaveStr.userShengYaLv, level * (int)Player.UplvExp);
        game.Start();
    }

    /// <summary>The same, standing in the garage with nothing open over it.</summary>
    public void EnterGarage(int level = 0, int money = 0)
    {
        Arrive(level, money);
        UIMgr.HidePanel("W_Sign");
        game.Wait(SettleSeconds);
    }

    public void Look(string sight, float after = SettleSeconds)
    {
        game.Wait(after);
        look(game, sight);
    }

    /// <summary>Clicks a widget, and lets what it opens arrive.</summary>
    public void Click(string path)
    {
        game.Click(path);
        game.Wait(SettleSeconds);
    }

    /// <summary>Clicks a widget and looks at what it opens.</summary>
    public void Open(string path, string sight)
    {
        game.Click(path);
        Look(sight);
    }

    /// <summary>Looks at a dialog, and dismisses it with one of its buttons.</summary>
    public void Answer(string sight, string button)
    {
        Look(sight);
        Click(button);
    }

    public void Await(string path) => Await(path, () => game.Shown(path));

    /// <summary>Waits by the clock, for what another thread or process brings about.</summary>
    public void Await(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); game.Frame())
        {
            if (watch.Elapsed > Patience)
                throw new PlaytestException($"{what} did not come");
            Thread.Sleep(TimeSpan.FromSeconds(Driver.FrameSeconds));
        }
    }

    public void GoHome()
    {
        UIMgr.GetPanel<W_MainUI>()!.GoBack();
        game.Wait(SettleSeconds);
    }

    /// <summary>Loads a race, and waits for its countdown.</summary>
    public void EnterRace(RaceMode mode, int map = 1)
    {
        ShengYaMgrData.Inst.type = mode;
        ShengYaMgrData.Inst.ReSetRelayRaceLiveTime();
        Player.LineEnterGame(JyvSceneMgr.RaceScene(map), isNet: false);
        game.Until("W_321");
    }

    public void WaitForGo() => game.Until(() => !game.Shown("W_321"), "the countdown did not end");

    /// <summary>Lets the bot drive until a condition holds.</summary>
    public void DriveUntil(Func<bool> condition, string otherwise)
    {
        game.Drive(true);
        game.Until(() => condition() || CarLineMgr.Required.IsHit, otherwise, seconds: 120);
        game.Drive(false);
    }

    private void Store(PlayerSaveStr setting, int value) => game.Save.SetInt(setting.ToString(), value);
}
