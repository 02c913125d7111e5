/*
 * Builds an item for each entry of Player.DicModeOpenList in InitUI, while OnOpen only refreshes
 * the locks, so a level gained since then shows without a rebuild.
 */
namespace Veltrane.Game.Panels;

/// <summary>The page of game modes: career, endless, speed and online.</summary>
public sealed class W_SelectMode : UIPanel<W_SelectModeData>
{
    public override TipId? PageTitle => TipId.SelectMode;

    public Text Text_SelectLevel;
    public Entity ModeList;
    public Button BackButton;

    /// <summary>The connection that the online mode asked for has been made.</summary>
    public override void OnConnected()
    {
        // SelectModeItem opens this tip in place of the online page when there is no connection;
        // this completes that choice.
        UIMgr.ClosePanel<W_ConnectTip>();
        ShengYaMgrData.Inst.type = RaceMode.Online;
        UIMgr.OpenPopPanel<W_SelectNetworkGameMode>();
    }

    protected override void InitUI(IUIData? uiData)
    {
        ModeList.DestroyChildren();
        foreach (var (mode, level) in Player.DicModeOpenList)
            ModeList.AddItem(SelectModeItem.NAME).Require<SelectModeItem>().InitData(mode, level);
        BackButton.AddAudioListener(UIMgr.ClosePopPanel);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Text_SelectLevel.SetTip(TipId.SelectMode);
        // InitUI took each itemName from the same table's keys, so the lookup relies on those keys
        // staying there.
        foreach (var item in ModeList.AllInChildren<SelectModeItem>())
            item.UpdateItem(item.itemName, Player.DicModeOpenList[item.itemName]);
    }
}
