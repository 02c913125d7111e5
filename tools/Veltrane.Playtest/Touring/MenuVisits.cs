namespace Veltrane.Playtest;

/// <summary>The visits to the garage and its pages.</summary>
internal static class MenuVisits
{
    /// <summary>Enough to buy anything, and as many digits as a purse is likely to show.</summary>
    public const int Fortune = 888_888;

    public const int TopLevel = 99;

    public static void Welcome(Tourist tourist)
    {
        tourist.Game.Start();
        tourist.Look("language");
    }

    public static void Garage(Tourist tourist)
    {
        tourist.EnterGarage(level: 3, money: Fortune);
        tourist.Look("home");
        tourist.Open("W_DownUI/UpgradeButton", "upgrade");
        tourist.GoHome();
        tourist.Open("W_DownUI/AchievementButton", "achievements");
        tourist.GoHome();
        tourist.Open("W_DownUI/RightButton", "for-sale");
        tourist.Open("W_DownUI/RightButton", "locked");
        tourist.Open("W_DownUI/RightButton", "prize-car");
    }

    public static void Modes(Tourist tourist)
    {
        tourist.EnterGarage(level: 2);
        tourist.Open("W_DownUI/StartButton", "modes");
        tourist.Open("W_SelectMode/ModeList/#0/btn", "career-map");
        tourist.Click("W_Map/CloseButton");
        tourist.Open("W_SelectMode/ModeList/#1/btn", "roads");
        tourist.Game.Click("W_SelectLevel/b_lock_2");
        tourist.Answer("shortfall", "W_ComTwoBtnWin/Button_cancle");
        Tourist.Player.UserCoin = Fortune;
        tourist.Open("W_SelectLevel/b_lock_2", "purchase");
    }

    public static void Dialogs(Tourist tourist)
    {
        tourist.EnterGarage();
        JyvTool.Inst.Tell(TipId.RoomNameEmpty);
        tourist.Answer("message", "W_ComOneBtnWin/Button_ok");
        foreach (var kind in (RewardKind[])[RewardKind.Coins, RewardKind.Diamonds, RewardKind.LevelUp, RewardKind.Item])
        {
            W_ComRewardTips.Announce(kind, 1500);
            tourist.Answer($"reward-{kind}", "W_ComRewardTips/Button_ok");
        }
        JyvTool.Inst.SendTipMsg(TipId.ShopClosed);
        tourist.Look("toast", after: 0.3f);
        UIMgr.OpenPanel<W_ConnectTip>();
        tourist.Look("connecting");
        UIMgr.OpenPanel<W_Loading>(UILevel.Forward);
        tourist.Look("loading");
    }

    public static void Shop(Tourist tourist)
    {
        tourist.EnterGarage(TopLevel, Fortune);
        tourist.Open("W_MainUI/Money_Button", "coins");
        tourist.Open("W_Shop/Toggle_zuanshi", "diamonds");
    }
}
