namespace Veltrane.Game.Panels;

/// <summary>The garage's top bar: who the player is, what they own, which page is open, and the way home.</summary>
public sealed class W_MainUI : UIPanel<W_MainUIData>
{
    private const int DeveloperGift = 100_000_000;

    public Button BackButton, Name_Button, Money_Button, Zuanshi_Button, Set_Button, choujiang_Button;
    public Image Back_Image;
    public Text t_WindowName, Text_Name, Text_duanwei, Text_LV, Text_LVNumber, Text_Money, Text_Zuanshi, Text_Star;
    public Slider Slider_LV;

    // Hidden at every opening.
    public Button GameCenter_Button, Sign_Button, Watch_Button;
    public Text Text_GameCenter, Text_Activity, Text_Watch, Text_Tips1, Text_Tips2;

    /// <summary>For developers, hidden in the template: erases the save.</summary>
    public Button Button_chongzhi;

    /// <summary>For developers, hidden in the template: fills the purse.</summary>
    public Button Button_qian;

    /// <summary>The title shown, and whether with the icon of home; none before the first frame.</summary>
    private (TipId Title, bool Home)? shownTitle;

    /// <summary>Returns the garage to its home: the bottom bar, and no page.</summary>
    public void GoBack()
    {
        UIMgr.OpenPanel<W_DownUI>();
        BackTOMain();
        ShowWhereThePlayerIs();
    }

    protected override void InitUI(IUIData? uiData)
    {
        BackButton.AddAudioListener(GoBack);
        Money_Button.AddAudioListener(() => UIMgr.OpenPopPanel<W_Shop>(new W_ShopData { type = Currency.Coins }));
        Zuanshi_Button.AddAudioListener(() => UIMgr.OpenPopPanel<W_Shop>(new W_ShopData { type = Currency.Diamonds }));
        Set_Button.AddAudioListener(() => UIMgr.OpenPopPanel<W_Set>());
        Sign_Button.AddAudioListener(W_Sign.Offer);
        choujiang_Button.AddAudioListener(() => UIMgr.OpenPopPanel<W_Choujiang>());
        Watch_Button.AddAudioListener(() => ADSMgr.Required.ShowAd(ADType._JinBi));
        GameCenter_Button.AddAudioListener(Player.OpenPaiHangBang);
        Name_Button.AddAudioListener(() => { });
        Button_chongzhi.AddAudioListener(Player.DeleteAll);
        Button_qian.AddAudioListener(() =>
        {
            Player.UserCoin += DeveloperGift;
            Player.UserZuan += DeveloperGift;
        });
        VeltraneMgr.Required.LoadQianDao();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Money_Button.Shown = Zuanshi_Button.Shown = Player.IsOpenShop;
        Watch_Button.Shown = Sign_Button.Shown = GameCenter_Button.Shown = Text_Tips1.Shown = Text_Tips2.Shown = false;
        shownTitle = null;
        ShowWhereThePlayerIs();
        Text_GameCenter.SetTip(TipId.GameCenter);
        Text_Activity.SetTip(TipId.Activity);
        Text_Watch.SetTip(TipId.FreeCoins);

        Text_Name.Value = Player.UserName;
        Text_Money.SetNumber(Player.UserCoin);
        Text_Zuanshi.SetNumber(Player.UserZuan);
        Text_Star.SetNumber(Player.SettledRankingScore);
        Text_duanwei.Value = Player.PaiWeiUserLvName;
        ShowLevel();
    }

    // However a page went, by its own button, by the way back or by another page, the bar names the one in front.
    protected override void OnAfterFrame() => ShowWhereThePlayerIs();

    /// <summary>Names the page in front, with the way back beside it, or the garage, with the way home.</summary>
    private void ShowWhereThePlayerIs()
    {
        (TipId Title, bool Home) place =
            PanelRegistry.Inst.FrontPage?.PageTitle is { } page ? (page, false) : (TipId.Garage, true);
        if (shownTitle == place)
            return;
        shownTitle = place;
        t_WindowName.SetTip(place.Title);
        Back_Image.SetPicture(place.Home ? "home" : "Getback");
    }

    private void ShowLevel()
    {
        Text_LV.Value = $"LV.{Player.UserShengYaLv}";
        Slider_LV.Value = Player.UserShengYaExp % Player.UplvExp / Player.UplvExp;
        Text_LVNumber.Value = "{0}/{1}".Format(Player.UserShengYaExp, (Player.UserShengYaLv + 1) * (int)Player.UplvExp);
    }
}
