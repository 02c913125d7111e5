namespace Veltrane.Game.Panels;

/// <summary>The toast: a short text, or an overtake's bonus on the side of the car passed. Its texts hide themselves.</summary>
public sealed class W_Tips : UIPanel<W_TipsData>
{
    /// <summary>What an overtake adds to a career stage's time limit.</summary>
    public const float SecondsPerOvertake = 1;

    public Text Text_Tips1, t_left, t_right;

    protected override void OnOpen(IUIData? uiData)
    {
        if (uiData is not W_TipsData toast)
            return;
        if (toast._type == ToastKind.Text)
        {
            // A toast from a tip says the same in a new language while it floats away.
            if (toast._tip is { } tip)
                Text_Tips1.SetTip(tip);
            else
                Text_Tips1.Value = toast._text;
            Flash(Text_Tips1);
        }
        else if (toast._type is ToastKind.OvertakeLeft or ToastKind.OvertakeRight)
            RewardOvertake(toast._type == ToastKind.OvertakeLeft ? t_left : t_right);
    }

    private static void RewardOvertake(Text side)
    {
        var career = ShengYaMgrData.Inst;
        string format = career.type == RaceMode.Career ? "+{0}\r\n+{1}s" : "+{0}";
        side.Value = format.Format(Player.CurCarTable.score, SecondsPerOvertake);
        Flash(side);
        career.AddReliveTime(SecondsPerOvertake);
    }

    // Hidden first, so that a text that is still floating away starts afresh.
    private static void Flash(Text text)
    {
        text.Shown = false;
        text.Shown = true;
    }
}
