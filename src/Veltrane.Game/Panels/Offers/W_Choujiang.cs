namespace Veltrane.Game.Panels;

/// <summary>The lottery's page: it shows the prizes and offers a video, whose reward is the draw.</summary>
public sealed class W_Choujiang : UIPanel<W_ChoujiangData>
{
    public override TipId? PageTitle => TipId.Lottery;

    /// <summary>The buttons to watch and to refuse. The multiplier's watch button has a small k.</summary>
    public Button Kanguanggao_Button, jujue_Button;

    /// <summary>The car that the draw can win: its name and its picture.</summary>
    public Text t_carName;

    public Image i_car;

    /// <summary>The coins that the draw can win, each amount once, the largest first.</summary>
    public static IEnumerable<int> CoinPrizes => ADSMgrData.Inst.CoinReward.Distinct().OrderDescending();

    protected override void InitUI(IUIData? uiData)
    {
        t_carName.Value = table_cars.Require(table_cars.LotteryCarId).name;
        i_car.SetCar(table_cars.LotteryCarId);
        Kanguanggao_Button.AddAudioListener(() => ADSMgr.Required.ShowAd(ADType._chouJiang));
        jujue_Button.AddAudioListener(CloseSelf);
    }
}
