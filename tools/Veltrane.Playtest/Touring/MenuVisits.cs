/*
 * Walks a Tourist through the game's menus, one public method for each visit that Tour lists.
 * Visit.Make hands each walk a new game, and the walk has to bring it up itself, through Start,
 * Arrive or EnterGarage, before it touches a widget. From there it clicks, waits and calls Look,
 * whose sight name becomes part of the picture's file name, so names have to differ within a
 * visit. Steps build on the panels that earlier ones left open, so their order matters.
 */
using Veltrane.Game.Online;
using Veltrane.Server.Cloud;

namespace Veltrane.Playtest;

/// <summary>The visits to the garage and its pages.</summary>
internal static class MenuVisits
{
    /// <summary>Enough to buy anything, and as many digits as a purse is likely to show.</summary>
    public const int Fortune = 888_888;

    /// <summary>
    /// A level and not a count of points: Arrive multiplies it by UplvExp before storing it, and
    /// OnlineVisit does the same for the rival.
    /// </summary>
    public const int TopLevel = 99;

    /// <summary>What the gift code of the settings visit pays.</summary>
    private const int GiftCoins = 500;

    private const string GiftTip = "W_Set/giftTipText";

    /// <summary>
    /// The last name is the player's own and the rest go in through OtherInstall. The place in this
    /// list sets the score, highest first.
    /// </summary>
    private static readonly string[] Champions = ["Maximiliana", "风一样的车手", "Robin", "바람의 질주", "Jo"];

    public static void Welcome(Tourist tourist)
    {
        // Arrive would store that a language has been set; a bare start on a new save leaves the
        // question open.
        tourist.Game.Start();
        tourist.Look("language");
    }

    public static void Garage(Tourist tourist)
    {
        // EnterGarage would hide W_Sign, which is the first sight here. The purse also yields
        // 888888 / 100 = 8888 as userZuanShi.
        tourist.Arrive(level: 3, money: Fortune);
        tourist.Await("W_Sign");
        tourist.Answer("sign-in", "W_Sign/Close_Button");
        tourist.Look("home");
        tourist.Open("W_DownUI/UpgradeButton", "upgrade");
        tourist.GoHome();
        tourist.Open("W_DownUI/AchievementButton", "achievements");
        tourist.GoHome();
        tourist.Open("W_DownUI/RightButton", "for-sale");
        tourist.Open("W_DownUI/RightButton", "locked");
        tourist.Open("W_DownUI/RightButton", "prize-car");
    }

    public static void Leaderboard(Tourist tourist)
    {
        tourist.EnterGarage();
        // An install has one record, so the others play on installs of their own; the last of them is the player.
        var server = tourist.Game.FindServer().Result;
        // Waiting here holds up the game's frames until the four other records are in. Task.Run
        // keeps the awaits inside from needing this blocked thread.
        foreach (var (index, name) in Champions[..^1].Index())
            Task.Run(() => OtherInstall.EnterAsync(server, name, Best(index))).Wait();
        var cloud = VeltraneMgr.Required.cloudClient;
        cloud.Create(GameScore.TABLENAME, new GameScore { playerName = Champions[^1] }, created =>
        {
            // The update needs the id that only the answer to the create brings, so it is sent
            // from the callback.
            var id = created.Value!.ObjectId;
            (Tourist.Player.UserName, Tourist.Player.CloudRecordId) = (Champions[^1], id);
            cloud.Update(GameScore.TABLENAME, id, new GameScore { score = Best(Champions.Length - 1) }, _ => { });
        });
        tourist.Game.Wait(0.2f);
        tourist.Click("W_DownUI/RankingButton");
        // Rows count from zero: with five names this waits for #4, so the picture is taken once
        // the fifth row is there.
        tourist.Game.Until($"W_Ranking/Content/#{Champions.Length - 1}");
        tourist.Look("scores");
    }

    /// <summary>
    /// Whole-number division, with places counted from zero: 0 to 4 give 120000, 60000, 40000,
    /// 30000 and 24000, so no two champions tie.
    /// </summary>
    private static int Best(int place) => 120_000 / (place + 1);

    public static void Settings(Tourist tourist)
    {
        tourist.EnterGarage();
        tourist.Open("W_MainUI/Set_Button", "sound");
        tourist.Open("W_Set/Toggle_Operation", "tilt");
        tourist.Open("W_Set/ActionMgrRight_Button", "buttons");
        tourist.Open("W_Set/Toggle_Us", "about");
        RedeemCodes(tourist);
    }

    /// <summary>Gives a code that no one made, then one that pays, and then the same one again.</summary>
    private static void RedeemCodes(Tourist tourist)
    {
        var game = tourist.Game;
        Redeem(tourist, "NOSUCHCODE");
        tourist.Look("wrong-code");
        string code = Task.Run(() => OperatorJobs.AddCodeAsync(game.ServerFolder, GiftCoins)).Result;
        // Typed without Redeem, since a code that pays shows itself by the reward panel, which is
        // then awaited and closed.
        game.Type("W_Set/GiftInputField", code);
        tourist.Await("W_ComRewardTips");
        tourist.Click("W_ComRewardTips/Button_ok");
        Redeem(tourist, code);
        tourist.Look("used-code");
    }

    /// <summary>
    /// Reads the tip before it types, then waits until the text differs. The answer has to be
    /// worded differently from the tip already on show, or Await throws after two minutes.
    /// </summary>
    private static void Redeem(Tourist tourist, string code)
    {
        var game = tourist.Game;
        string before = game.Text(GiftTip);
        game.Type("W_Set/GiftInputField", code);
        tourist.Await("the answer to a gift code", () => game.Text(GiftTip) != before);
    }

    /// <summary>The build of the channel that has no store is told of a newer version, once its opening ad is closed.</summary>
    public static void VersionNotice(Tourist tourist)
    {
        PublishNewerVersion(tourist);
        tourist.EnterGarage();
        tourist.Await("InterstitialAd/CloseButton");
        tourist.Game.Wait(4);
        tourist.Game.Click("InterstitialAd/CloseButton");
        tourist.Await("W_ComOneBtnWin");
        tourist.Look("version");
    }

    /// <summary>
    /// At the first start the notice comes over the choice of a language and stays until it is confirmed; it comes again
    /// once a language is chosen.
    /// </summary>
    public static void FirstVersionNotice(Tourist tourist)
    {
        PublishNewerVersion(tourist);
        tourist.Game.Start();
        tourist.Await("W_ComOneBtnWin");
        tourist.Answer("before-choice", "W_ComOneBtnWin/Button_ok");
        tourist.Click(tourist.Language switch
        {
            LanguageType.EN => "W_SelectLanguage/Button_English",
            LanguageType.KO => "W_SelectLanguage/Button_Korean",
            _ => "W_SelectLanguage/Button_Chinese",
        });
        // Answer has given the first notice 0.6 seconds to go, so this wait is for the second.
        tourist.Await("W_ComOneBtnWin");
        tourist.Look("after-choice");
    }

    private static void PublishNewerVersion(Tourist tourist) =>
        Task.Run(() => OperatorJobs.SetVersionAsync(tourist.Game.ServerFolder, new VersionNotice("99.5"))).Wait();

    public static void Offers(Tourist tourist)
    {
        tourist.EnterGarage();
        tourist.Open("W_MainUI/choujiang_Button", "lottery");
        tourist.Click("W_Choujiang/jujue_Button");
        tourist.Game.Click("W_DownUI/MoreGameButton");
        tourist.Answer("free-coins", "W_Movie/Button_ok");
        tourist.Await("VideoAd");
        tourist.Look("video", after: 2);
    }

    public static void Interstitial(Tourist tourist)
    {
        tourist.EnterGarage();
        tourist.Await("InterstitialAd");
        tourist.Look("garage");
    }

    public static void Banner(Tourist tourist)
    {
        tourist.EnterGarage();
        tourist.EnterRace(RaceMode.Endless);
        tourist.Await("BannerAd");
        tourist.Look("countdown", after: 0.2f);
    }

    public static void Modes(Tourist tourist)
    {
        tourist.EnterGarage(level: 2);
        tourist.Open("W_DownUI/StartButton", "modes");
        tourist.Open("W_SelectMode/ModeList/#0/btn", "career-map");
        tourist.Click("W_Map/CloseButton");
        tourist.Open("W_SelectMode/ModeList/#1/btn", "roads");
        tourist.Game.Click("W_SelectLevel/b_lock_2");
        // The purse is empty at this point, as EnterGarage stored 0, so the locked road brings the
        // shortfall. The same click after the purse is filled brings the purchase.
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
        tourist.Game.Wait(3);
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
        tourist.GoHome();
        // Tour plays this visit on Platform.Apple; the button that leads to W_Ranking in the
        // leaderboard visit is looked at here as the game centre.
        tourist.Open("W_DownUI/RankingButton", "game-centre");
    }
}
