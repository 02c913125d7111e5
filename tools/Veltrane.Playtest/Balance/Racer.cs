using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>Takes the bot from the garage through a race and back, by the player's buttons. It never revives.</summary>
internal sealed class Racer(Driver game)
{
    private const float LongestRace = 900;

    /// <summary>An endless or speed race ends only in a crash, which a good player may keep from for a long time.</summary>
    private const float LongestRun = 3600;

    /// <summary>What a player spends on a page before pressing on.</summary>
    private const float ReadingSeconds = 2;

    private const string Modes = "W_SelectMode/ModeList";

    private static ShengYaMgrData Career => ShengYaMgrData.Inst;

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    /// <summary>Drives the highest stage that is open.</summary>
    public Attempt DriveStage() => Drive(LongestRace, $"{Modes}/#0/btn", "W_Map/PlayButton");

    /// <summary>Drives an endless race on the first map until the first crash.</summary>
    public Attempt DriveEndless() => Drive(LongestRun, $"{Modes}/#1/btn", "W_SelectLevel/Button_Play");

    /// <summary>Drives a speed race on the first map until the first crash.</summary>
    public Attempt DriveSpeed() => Drive(LongestRun, $"{Modes}/#2/btn", "W_SelectLevel/Button_Play");

    private Attempt Drive(float patience, params string[] buttons)
    {
        double started = Clock.Time;
        Press(["W_DownUI/StartButton", .. buttons]);
        // Measured from here, the purse counts what the race pays and not a daily gift that the garage hands out; and the car
        // is the one that races, whichever the garage showed before a gift on the way selected another.
        var (crashes, wasHit, secondsLeft, secondsAtEnd, purse) = (0, false, float.MaxValue, 0f, Player.UserCoin);
        var car = CarAtStart.Now(Player.CurCarTable);
        game.Drive(true);
        game.Until(Watch, "the race did not end", patience);
        game.Drive(false);
        var (won, overtakes, kilometres, seconds) =
            (Career.isSuck, Player.ChaoCheCount, Player.XingShiLiCheng, Player.XingShiShiJian);
        if (game.Shown("W_GameFail"))
            Press("W_GameFail/Cancel_Button");
        Press("W_GameSuck/next_Button", "W_GameSuck_2/Main_Button");
        int coins = Player.UserCoin - purse;
        game.Wait(ReadingSeconds);
        return new Attempt(won, secondsLeft, secondsAtEnd, crashes, overtakes, kilometres, seconds, coins, (Clock.Time - started) / 60, car);

        bool Watch()
        {
            bool isHit = CarLineMgr.Required.IsHit;
            crashes += isHit && !wasHit ? 1 : 0;
            wasHit = isHit;
            // The clock stands still once the goal is met.
            secondsAtEnd = Career.RelayRaceLiveTime;
            secondsLeft = MathF.Min(secondsLeft, secondsAtEnd);
            return UIMgr.GetPanel<W_GameSuck>() is not null || UIMgr.GetPanel<W_GameFail>() is { Shown: true };
        }
    }

    private void Press(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Wait(ReadingSeconds);
            game.ClickPastNotices(button);
        }
    }
}
