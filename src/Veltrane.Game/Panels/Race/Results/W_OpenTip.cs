namespace Veltrane.Game.Panels;

/// <summary>Shows the cars and modes that a new career level unlocks, and pays the level's coins.</summary>
public sealed class W_OpenTip : UIPanel<W_OpenTipData>
{
    private const int BaseCoins = 100;
    private const int CoinsPerLevel = 10;

    /// <summary>The pattern of an entry: its picture, which holds a text for its kind and one for its name.</summary>
    public Image item;

    public Entity ItemList;
    public Text t_info, T_ok;

    /// <summary>The level reached.</summary>
    public Text t_level;
    public Button Button_ok;

    /// <summary>The coins for the player's level.</summary>
    public static int Gift => Player.UserShengYaLv * CoinsPerLevel + BaseCoins;

    protected override void InitUI(IUIData? uiData) => Button_ok.AddAudioListener(Confirm);

    protected override void OnOpen(IUIData? uiData)
    {
        ItemList.DestroyChildren();
        foreach (var car in Player.GetNewCarInfo)
            AddEntry(TipId.NewCar, car.name).SetCar(car.id);
        foreach (string mode in Player.GetNewModelInfo)
            AddEntry(TipId.NewMode, table_tips.GetNameI18(TitleOf(mode))).Sprite = VeltraneMgr.Loader.LoadSpriteResource(mode);
        t_level.Value = $"LV.{Player.UserShengYaLv}";
        t_info.SetTip(TipId.LevelUpUnlocks);
        T_ok.SetTip(TipId.Confirm);
    }

    private static TipId TitleOf(string mode) => mode switch
    {
        "malu" => TipId.EndlessMode,
        "speed" => TipId.SpeedMode,
        "wifi" => TipId.OnlineMode,
        _ => TipId.CareerMode,
    };

    private Image AddEntry(TipId kind, string name)
    {
        var entry = item.Entity.Copy(ItemList);
        entry.Active = true;
        var labels = entry.AllInChildren<Text>();
        labels[0].SetTip(kind);
        labels[1].Value = name;
        return entry.Require<Image>();
    }

    private void Confirm()
    {
        CloseSelf();
        Player.UserCoin += Gift;
        W_ComRewardTips.Announce(RewardKind.LevelUp, Gift);
    }
}
