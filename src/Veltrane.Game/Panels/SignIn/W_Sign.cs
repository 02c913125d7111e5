namespace Veltrane.Game.Panels;

/// <summary>The daily sign-in: a cycle of gifts, of which the player claims one each day.</summary>
public sealed class W_Sign : UIPanel<W_SignData>
{
    private const float LingerSeconds = 2;
    private const string AnalyticsSource = "签到";

    public Button Close_Button, Receive_Button;
    public Text Text_Sign, Text_Sign2, Text_Receive;
    public Entity Content;

    /// <summary>The lines that stand in for the claim button: today's gift is claimed, or the date is not known.</summary>
    public Entity ClaimedNote, OfflineNote;

    private static VeltraneMgr Manager => VeltraneMgr.Required;

    private static bool CanClaim => Manager.KnowsDate && !Manager.TodayIsSign();

    public static void Offer() => UIMgr.OpenPanel<W_Sign>(UILevel.Toast);

    /// <summary>Shows what has been claimed. With nothing to claim, the panel soon leaves by itself.</summary>
    public void RefreshView()
    {
        Receive_Button.Shown = CanClaim;
        if (!CanClaim)
            this.After(LingerSeconds, Hide);
        foreach (var (index, day) in table_sevenday.GetAll().Index())
        {
            var row = Content.Children.ElementAtOrDefault(index) ?? Content.AddItem("UguiQiDaoItem");
            row.Require<UguiUIQianDaoItem>().SetData(day);
        }
    }

    /// <summary>Claims today's gift.</summary>
    public void OnSignClick()
    {
        if (!CanClaim)
        {
            JyvTool.Inst.SendTipMsg(Manager.KnowsDate ? TipId.AlreadySignedIn : TipId.ServerError);
            return;
        }
        Player.signData = Manager.today;
        Player.signNum++;
        RefreshView();
        if (table_sevenday.Get(Player.signNum) is { } day)
            Pay(day);
    }

    public bool IsOneDay(DateTime t1, DateTime t2) => Manager.IsOneDay(t1, t2);

    /// <summary>The same time on the Monday of that week, which ends on Sunday.</summary>
    public DateTime GetMonday(DateTime t) => t.AddDays(t.DayOfWeek == DayOfWeek.Sunday ? -6 : DayOfWeek.Monday - t.DayOfWeek);

    protected override void InitUI(IUIData? uiData)
    {
        Close_Button.AddAudioListener(Hide);
        Receive_Button.AddAudioListener(OnSignClick);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Manager.ShutQianDao();
        Text_Sign.SetTip(TipId.SignIn);
        Text_Sign2.SetTip(TipId.SignInHint);
        Text_Receive.SetTip(TipId.Claim);
        RefreshView();
    }

    // Where the button is missing, a line says why. The date can arrive while the panel is open.
    protected override void OnAfterFrame()
    {
        OfflineNote.Active = !Manager.KnowsDate;
        ClaimedNote.Active = Manager.KnowsDate && Manager.TodayIsSign() && !Receive_Button.Shown;
    }

    private static void Pay(table_sevenday day)
    {
        switch (day.type)
        {
            case SignInGift.Coins:
                Player.Earn(Currency.Coins, day.value, AnalyticsSource);
                break;
            case SignInGift.Diamonds:
                Player.Earn(Currency.Diamonds, day.value, AnalyticsSource);
                break;
            case SignInGift.Car when Player.OwnsCar(day.value):
                Player.Earn(Currency.Diamonds, day.value2, AnalyticsSource);
                break;
            case SignInGift.Car:
                Player.SavePrefs(day.value);
                break;
        }
    }
}
