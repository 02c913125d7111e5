namespace Veltrane.Game.Panels;

// The player's best score, or in speed mode their best speed.
public sealed partial class W_GameSuck
{
    /// <summary>This race's score or speed, or the news of a record.</summary>
    public Text Text_IntegralValue;

    /// <summary>The best so far: its caption and its value.</summary>
    public Text Text_lishizuigao, Text_lishizuigao_value;

    /// <summary>Whether this race has set a record.</summary>
    public bool IsNewBest { get; private set; }

    private static bool CountsSpeed => ShengYaMgrData.Inst.type == RaceMode.Speed;

    private void KeepRecords()
    {
        IsNewBest = CountsSpeed
            ? Player.HistoryMaxSpeedJS > Player.HistoryMaxSpeed
            : Player.BenChangJiFen > Player.HistoryMaxJiFen;
        if (!IsNewBest)
            return;
        if (CountsSpeed)
        {
            Player.HistoryMaxSpeed = Player.HistoryMaxSpeedJS;
            return;
        }
        Player.HistoryMaxJiFen = (int)Player.BenChangJiFen;
        Player.UpLoadScore(Player.HistoryMaxJiFen);
        VeltraneMgr.Required.SendBestScore(Player.HistoryMaxJiFen);
    }

    private void ShowRecords()
    {
        Text_lishizuigao.SetTip(IsNewBest ? TipId.NewBest : TipId.Best);
        Text_lishizuigao_value.Value = CountsSpeed ? "{0}KM/H".Format(Player.HistoryMaxSpeed) : Player.HistoryMaxJiFen.ToString();
        if (IsNewBest)
            Text_IntegralValue.SetTip(TipId.NewRecord);
        else if (CountsSpeed)
            Text_IntegralValue.SetTip(TipId.RaceSpeed, Player.HistoryMaxSpeedJS);
        else
            Text_IntegralValue.SetTip(TipId.RaceScore, Player.BenChangJiFen);
    }
}
