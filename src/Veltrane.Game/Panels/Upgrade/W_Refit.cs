namespace Veltrane.Game.Panels;

/// <summary>The upgrade page: each of a car's four stats is raised in ten steps, for coins.</summary>
public sealed class W_Refit : UIPanel<W_RefitData>
{
    public override TipId? PageTitle => TipId.Upgrade;

    private const float Step = 0.1f;
    private const int Steps = 10;
    private const string SpeedUnit = "KM/H";

    public Button LeftButton, RightButton, b_speed, b_acc, b_safe, b_brake;
    public Text Text_ScoreNumber, Text_MaxSpeed, Text_AccSpeed, Text_Safe, Text_Brakeing;
    public Text Text_MaxSpeedNumber, Text_AccSpeedNumber, Text_SafeNumber, Text_BrakeingNumber;
    public Text t_speed_coinValue, t_acc_cionValue, t_N2SafeCoin, t_brakeCoin;
    public Text t_MaxSpeedMax, t_acc_Max, t_safeMax, t_brakeMax;
    public Image speedLine, accLine, safeLine, brakeLine;

    /// <summary>The name of the car on show, between the arrows.</summary>
    public Text t_carName;

    /// <summary>The arrows on the buttons of top speed, acceleration, brakes and safety.</summary>
    public Entity jiantou1, jiantou2, jiantou3, jiantou4;

    /// <summary>Buys every upgrade at once, for diamonds. The page keeps it hidden.</summary>
    public Button Max_Button;

    // Captions of things that the template hides.
    public Text Text_Xiaohao, Text_Max, Text_ControlTime, Text_N2oSpeed, Text_EngineStarter;

    private static table_cars Car => Player.CurCarTable;

    private static int OfferValue => (int)table_setting.Value(SettingId.UpgradeOfferValue);

    private Stat[] Stats =>
    [
        new(PlayerSaveStr.speedLine, Car.LvSpeed, SettingId.SpeedPriceStep, () => Player.LeiJiUpdateZuiDaSuDu++,
            b_speed, speedLine, t_speed_coinValue, t_MaxSpeedMax, jiantou1),
        new(PlayerSaveStr.addSpeedLine, Car.LvAddSpeed, SettingId.AccelerationPriceStep, () => Player.LeiJiUpdateZuiDaJiaSuDu++,
            b_acc, accLine, t_acc_cionValue, t_acc_Max, jiantou2),
        new(PlayerSaveStr.安全系数, Car.LvN2oTime, SettingId.SafetyPriceStep, () => Player.LeiJiCarSalfSpeedUpdateCount++,
            b_safe, safeLine, t_N2SafeCoin, t_safeMax, jiantou4),
        new(PlayerSaveStr.刹车速度, Car.LvN2oSpeed, SettingId.BrakePriceStep, () => Player.LeiJiShaCheUpdateCount++,
            b_brake, brakeLine, t_brakeCoin, t_brakeMax, jiantou3),
    ];

    /// <summary>Buys one step of a stat for the car on show.</summary>
    public void SetUpData(PlayerSaveStr _str, float _value)
    {
        var stat = Stats.First(stat => stat.Key == _str);
        if (stat.IsFull)
            JyvTool.Inst.SendTipMsg(TipId.FullyUpgraded);
        else if (Player.UserCoin < stat.Price)
            JyvTool.Inst.OfferShortfall("carUpLv", Currency.Coins, stat.Price, OfferCoins, OfferValue);
        else
            Buy(stat, _value);
        ShutUpdateData();
    }

    /// <summary>Shows the stored upgrades of the car on show.</summary>
    public void ShutUpdateData()
    {
        Text_ScoreNumber.Value = "{0}x{1}".Format(table_tips.GetNameI18(TipId.Score), Car.score);
        Text_Xiaohao.SetNumber(Car.MaxZuanShi);
        Max_Button.Shown = false;
        foreach (var stat in Stats)
        {
            stat.Bar.FillAmount = stat.IsFull ? 1 : stat.Fill;
            stat.FullMark.Shown = stat.IsFull;
            stat.Arrow.Active = stat.PriceText.Shown = !stat.IsFull;
            stat.Button.Shown = Player.OwnsCar(Car.id);
            stat.PriceText.SetNumber(stat.Price);
        }
        Text_MaxSpeedNumber.Value = LableStyle(Car.maxSpeed, speedLine, SettingId.SpeedPerStep, SpeedUnit);
        Text_AccSpeedNumber.Value = LableStyle(Car.maxAddSpeed, accLine, SettingId.AccelerationPerStep, "/S");
        Text_BrakeingNumber.Value = LableStyle((float)Car.Brakeing, brakeLine, SettingId.BrakingPerStep, SpeedUnit);
        var race = RoadLineMgrData.Inst;
        string safeNow = race.SafeSpeedAt(safeLine.FillAmount).ToText();
        Text_SafeNumber.Value = NowAndNext(safeNow, race.NextSafeSpeed.ToText(), SpeedUnit);
    }

    /// <summary>A stat's value now and, in green, after the next step.</summary>
    public string LableStyle(float _base, Image _amount, SettingId _setId, string _str)
    {
        // Acceleration is a time, so its steps are taken off.
        float perStep = table_setting.Value(_setId) * (_setId == SettingId.AccelerationPerStep ? -1 : 1);
        return NowAndNext(ValueAt(_amount.FillAmount), ValueAt(Maths.Clamp01(_amount.FillAmount + Step)), _str);

        string ValueAt(float fill) => (fill * Steps * perStep + _base).ToString("f1");
    }

    protected override void InitUI(IUIData? uiData)
    {
        LeftButton.AddAudioListener(() => Browse(backwards: true));
        RightButton.AddAudioListener(() => Browse(backwards: false));
        Max_Button.AddAudioListener(BuyAll);
        foreach (var stat in Stats)
            stat.Button.AddAudioListener(() => SetUpData(stat.Key, Step));
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Text_Max.SetTip(TipId.UpgradeAll);
        Text_MaxSpeed.SetTip(TipId.TopSpeed);
        Text_AccSpeed.SetTip(TipId.Acceleration);
        Text_ControlTime.SetTip(TipId.NitroDuration);
        Text_N2oSpeed.SetTip(TipId.NitroBoost);
        Text_EngineStarter.SetTip(TipId.StartEngine);
        Text_Brakeing.SetTip(TipId.Brakes);
        Text_Safe.SetTip(TipId.Safety);
        ShutUpdateData();
        UIMgr.HidePanel<W_DownUI>();
    }

    // The car on show can change under any page of the garage, so its name follows it.
    protected override void OnAfterFrame() => t_carName.Value = Car.name;

    private static string NowAndNext(string now, string next, string unit) =>
        now == next ? $"   {now}{unit}" : $"{now} >> <color=#00FF00>{next}</color> {unit}";

    private static void OfferCoins()
    {
        VeltraneMgr.Required.ShowAD(Currency.Coins);
        Player.PauseGame(true);
    }

    private void Browse(bool backwards)
    {
        Player.LoadNextOrLastCar(backwards, _isUp: true);
        ShutUpdateData();
    }

    private void Buy(Stat stat, float step)
    {
        Player.UserCoin -= stat.Price;
        Player.SetUpgrade(stat.Key, Car.id, stat.Fill + step);
        if (Stats.All(each => each.IsFull))
            Player.YongYouManJiCheLiang++;
        stat.Count();
    }

    private void BuyAll()
    {
        if (Player.UserZuan >= Car.MaxZuanShi)
        {
            Player.UserZuan -= Car.MaxZuanShi;
            foreach (var stat in Stats)
                Player.SetUpgrade(stat.Key, Car.id, 1);
        }
        ShutUpdateData();
    }

    /// <summary>One stat of the car on show: its key, its price, the counter of its purchases, and its widgets.</summary>
    private sealed record Stat(
        PlayerSaveStr Key, double FirstPrice, SettingId PriceStep, Action Count,
        Button Button, Image Bar, Text PriceText, Text FullMark, Entity Arrow)
    {
        public float Fill => Player.GetUpgrade(Key, Car.id);

        // Ten steps of a tenth do not add up to exactly one.
        public bool IsFull => Fill > 1 - Step / 2;

        public int Price => (int)(FirstPrice + Fill * Steps * table_setting.Value(PriceStep));
    }
}
