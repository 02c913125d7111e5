namespace Veltrane.Game.Panels;

/// <summary>Shows the cars and modes that a new career level unlocks, and pays the level's coins.</summary>
public sealed class W_OpenTip : UIPanel<W_OpenTipData>
{
    private const int BaseCoins = 100;
    private const int CoinsPerLevel = 10;

    /// <summary>The pattern of an entry.</summary>
    public Image item;

    public Entity ItemList;
    public Text t_info, T_ok;
    public Button Button_ok;

    protected override void InitUI(IUIData? uiData) => Button_ok.AddAudioListener(Confirm);

    protected override void OnOpen(IUIData? uiData)
    {
        ItemList.DestroyChildren();
        foreach (var car in Player.GetNewCarInfo)
            AddEntry(TipId.NewCar).SetCar(car.id);
        foreach (string mode in Player.GetNewModelInfo)
            AddEntry(TipId.NewMode).Sprite = VeltraneMgr.Loader.LoadSpriteResource(mode);
        t_info.SetTip(TipId.LevelUpUnlocks);
        T_ok.SetTip(TipId.Confirm);
    }

    private Image AddEntry(TipId caption)
    {
        var entry = item.Entity.Copy(ItemList);
        entry.Active = true;
        entry.GetInChildren<Text>()?.SetTip(caption);
        return entry.Require<Image>();
    }

    private void Confirm()
    {
        CloseSelf();
        int coins = Player.UserShengYaLv * CoinsPerLevel + BaseCoins;
        Player.UserCoin += coins;
        W_ComRewardTips.Announce(RewardKind.LevelUp, coins);
    }
}
