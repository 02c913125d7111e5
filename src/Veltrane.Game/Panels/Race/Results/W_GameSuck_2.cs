namespace Veltrane.Game.Panels;

/// <summary>A race's last panel: it offers a video that multiplies the coins, and settles the race on leaving.</summary>
public sealed class W_GameSuck_2 : UIPanel<W_GameSuck_2Data>
{
    public Button Main_Button, Restart_Button, next_Button;
    public Text Text_Main, Text_Restart, Text_next;

    /// <summary>The race's coins: their caption and their number.</summary>
    public Text t_title_jiangli, t_jinbishu;

    /// <summary>The multiplied coins: their caption and their number.</summary>
    public Text t_title_duobeijiangli, t_duobeijinbishu;

    /// <summary>The multiplier: its caption, its value and the offer in words.</summary>
    public Text Text_duobei, t_beishu, t_shouyifanbei;

    /// <summary>Plays the video; the lottery's watch button is <c>Kanguanggao_Button</c>, with a capital.</summary>
    public Button kanguanggao_Button;

    public Text t_btnName;

    // The draw and the next stage are decided here, once, so that a refresh changes neither.
    protected override void InitUI(IUIData? uiData)
    {
        RaceExit.Wire(this, Main_Button, RaceExit.ToGarage);
        RaceExit.Wire(this, Restart_Button, RaceExit.Again);
        RaceExit.Wire(this, next_Button, RaceExit.ToNextStage);
        kanguanggao_Button.AddAudioListener(() => ADSMgr.Required.ShowAd(ADType._double));
        Player.OweSettlement();
        Player.GetFanbei = default;
        var career = ShengYaMgrData.Inst;
        next_Button.Shown = career is { type: RaceMode.Career, isSuck: true }
            && table_shengya.Get(Player.CurPlayerShengYaID) is not null;
        career.isSuck = false;
        // An online race cannot be run again alone: it would neither end nor let the player leave.
        Restart_Button.Shown = career.type != RaceMode.Online;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        t_btnName.SetTip(TipId.MultiplyReward);
        Text_duobei.SetTip(TipId.Multiplier);
        t_title_jiangli.SetTip(TipId.Reward);
        t_title_duobeijiangli.SetTip(TipId.MultiplyReward);
        Text_Main.SetTip(TipId.BackToGarage);
        Text_Restart.SetTip(TipId.Restart);
        Text_next.SetTip(TipId.NextStage);
        t_jinbishu.SetNumber(Player.BenChangCoin);
        t_beishu.SetNumber(Player.GetFanbei);
        t_duobeijinbishu.SetNumber(Player.BenChangCoin * Player.GetFanbei);
        t_shouyifanbei.SetTip(TipId.MultiplyOffer, Player.GetFanbei);
    }

    protected override void OnClose() => JyvTool.Inst.CloseBlack();
}
