namespace Veltrane.Playtest;

/// <summary>Finds the way back to the garage from anywhere, as a player would: by the obvious button, or by Esc.</summary>
internal static class WayHome
{
    /// <summary>An online race cannot be left, so the bot has this long to drive one to its end.</summary>
    private const float Patience = 400;

    private static readonly string[] ObviousButtons =
    [
        "W_SelectLanguage/Button_English", "W_ComRewardTips/Button_ok", "W_ComOneBtnWin/Button_ok", "W_OpenTip/Button_ok",
        "W_Movie/Button_cancle", "VideoAd/CloseButton", "InterstitialAd/CloseButton",
        "W_Pause/Quit_Button", "W_NetworkRank/next_Button", "W_GameSuck/next_Button", "W_GameSuck_2/Main_Button",
        "W_MainUI/BackButton",
    ];

    public static void Follow(Driver game)
    {
        game.World.Input.Queue(new InputEvent(InputEventKind.FocusLost));
        game.Drive(true);
        game.Until(() =>
        {
            game.Wait(0.5f);
            if (JyvSceneMgr.Inst.IsCheKu() && game.CanClick("W_DownUI/LeftButton"))
                return true;
            if (ObviousButtons.FirstOrDefault(game.CanClick) is { } button)
                game.Click(button);
            else
                game.Tap(Key.Escape);
            return false;
        }, "the garage was not reached", Patience);
        game.Drive(false);
    }
}
