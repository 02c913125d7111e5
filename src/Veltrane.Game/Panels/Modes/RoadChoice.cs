/*
 * Lets the player pick a map and a traffic direction, sells the locked ones for coins and starts
 * the race. InitUI wires the buttons once, while OnOpen brings locks, prices and toggles into line
 * with what Player has stored. Both walk Maps, whose position plus one is the map number used
 * throughout, so the order of that list matters. Both kinds of purchase go through Sell and, once
 * agreed to, end in Reveal. Play reads the toggles and hands the choice to Player.
 */
namespace Veltrane.Game.Panels;

/// <summary>A page on which a map and the direction of traffic are chosen, unlocked for coins, and raced.</summary>
public abstract class RoadChoice<TData> : UIPanel<TData> where TData : UIPanelData, new()
{
    private const string ToggleSound = "box_hub_button_press_2";

    /// <summary>What the page's heading says, which the top bar says too.</summary>
    private TipId title = TipId.SelectTrack;

    /// <summary>
    /// The top bar reads this after each frame, so a new title appears there without being pushed.
    /// </summary>
    public override TipId? PageTitle => title;

    public Text Text_SelectLevel, Text_Play_1, Text_Play_2, t_lock2_money, t_lock3_money, t_2way_lock_money;
    public Button Button_Play, BackButton, b_lock_2, b_lock_3, b_2way_lock;

    /// <summary>The first three maps.</summary>
    public Toggle Toggle, Toggle2, Toggle3;

    /// <summary>One-way and two-way traffic.</summary>
    public Toggle Toggle_saidao1, Toggle_saidao2;

    /// <summary>The captions of one-way and two-way traffic.</summary>
    public Text Text_DanXiang, Text_ShuangXiang;

    /// <summary>The maps on offer, from the first, each with the lock that lies over it until it is bought.</summary>
    protected virtual IEnumerable<(Toggle Toggle, Button? Lock)> Maps =>
        [(Toggle, null), (Toggle2, b_lock_2), (Toggle3, b_lock_3)];

    protected override void InitUI(IUIData? uiData)
    {
        // Each listener captures its own index, toggle and padlock; index 1, for example, unlocks
        // map 2.
        foreach (var (index, (toggle, padlock)) in Maps.Index())
            padlock?.AddAudioListener(() => UnlockMap(index + 1, toggle, padlock));
        b_2way_lock.AddAudioListener(UnlockTwoWay);
        Toggle.Changed += _ => Jukebox.PlaySound(ToggleSound);
        Toggle_saidao1.Changed += _ =>
        {
            Jukebox.PlaySound(ToggleSound);
            Player.IsNiXiang = Toggle_saidao2.IsOn;
            MarkDirection();
        };
        Button_Play.AddAudioListener(Play);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // Puts the heading back at each opening, so a subclass with other captions must set them
        // after this runs.
        ShowCaptions(TipId.SelectTrack, TipId.Start);
        foreach (var (index, (toggle, padlock)) in Maps.Index())
        {
            padlock?.Shown = !Player.IsMapBought(index + 1);
            // Only ever turns a toggle on: one that is already on stays on even if its map is not
            // the stored one.
            toggle.IsOn |= Player.CurSceneNum == index + 1;
        }
        b_2way_lock.Shown = !Player.IsTwoWayBought;
        t_lock2_money.Value = table_setting.Value(SettingId.SecondMapPrice).ToText();
        t_lock3_money.Value = table_setting.Value(SettingId.LaterMapPrice).ToText();
        t_2way_lock_money.Value = table_setting.Value(SettingId.TwoWayPrice).ToText();
        (Player.IsNiXiang ? Toggle_saidao2 : Toggle_saidao1).IsOn = true;
        MarkDirection();
        Text_DanXiang.SetTip(TipId.OneWay);
        Text_ShuangXiang.SetTip(TipId.TwoWay);
    }

    protected void ShowCaptions(TipId heading, TipId action)
    {
        title = heading;
        Text_SelectLevel.SetTip(heading);
        Text_Play_1.SetTip(action);
        Text_Play_2.SetTip(action);
    }

    /// <summary>Starts a race on the chosen road; on the first map when none is chosen.</summary>
    protected virtual void Play()
    {
        Jukebox.PlaySound("start");
        // With no toggle on, the default tuple has index 0, which gives map 1.
        int map = Maps.Index().FirstOrDefault(map => map.Item.Toggle.IsOn).Index + 1;
        Player.CurSceneNum = map;
        Player.IsNiXiang = Toggle_saidao2.IsOn;
        UIMgr.GetPanel<W_MainUI>()?.GoBack();
        Player.LineEnterGame(JyvSceneMgr.RaceScene(map), isNet: false);
    }

    /// <summary>What a player who cannot afford two-way traffic is offered.</summary>
    protected virtual void OfferCoinsForTwoWay() => OfferCoins();

    private static void OfferCoins() => VeltraneMgr.Required.ShowAD(Currency.Coins);

    /// <summary>
    /// Having exactly the price is enough: at a price of 500, 499 coins lead to the shortfall offer
    /// and 500 to the question. The unlock action is only passed on here, to run from the dialog.
    /// </summary>
    private static void Sell(string source, SettingId priceId, TipId question, Action offerCoins, Action unlock)
    {
        // The cast drops any fraction of the table's price.
        int price = (int)table_setting.Value(priceId);
        if (Player.UserCoin < price)
            JyvTool.Inst.OfferShortfall(source, Currency.Coins, price, offerCoins);
        else
            JyvTool.Inst.AskToPay(source, question, Currency.Coins, price, unlock);
    }

    private static void UnlockMap(int map, Toggle toggle, Button padlock)
    {
        // Any map after the second shares the later price and the same dialog source, including
        // those a subclass adds to Maps.
        var (source, price) = map == 2 ? ("buyScene2", SettingId.SecondMapPrice) : ("buyScene3", SettingId.LaterMapPrice);
        Sell(source, price, TipId.ConfirmUnlockMap, OfferCoins, () =>
        {
            Player.SetMapBought(map);
            Player.JieSuoDiTuNum++;
            Reveal(toggle, padlock);
        });
    }

    /// <summary>
    /// Runs after the purchase is recorded, and selects what was just bought.
    /// </summary>
    private static void Reveal(Toggle toggle, Button padlock)
    {
        padlock.Shown = false;
        JyvTool.Inst.SendTipMsg(TipId.Purchased);
        toggle.IsOn = true;
    }

    private void UnlockTwoWay() =>
        Sell("unLockShangXiang", SettingId.TwoWayPrice, TipId.ConfirmUnlockTwoWay, OfferCoinsForTwoWay, () =>
        {
            Player.IsTwoWayBought = true;
            Reveal(Toggle_saidao2, b_2way_lock);
        });

    /// <summary>
    /// Cyan marks the chosen direction, white the other.
    /// </summary>
    private void MarkDirection() =>
        (Text_DanXiang.Color, Text_ShuangXiang.Color) = Toggle_saidao2.IsOn ? (Rgba.White, Rgba.Cyan) : (Rgba.Cyan, Rgba.White);
}
