namespace Veltrane.Game.Panels;

/// <summary>The toast: a short text, or an overtake's bonus on the side of the car passed. Its texts hide themselves.</summary>
public sealed class W_Tips : UIPanel<W_TipsData>
{
    /// <summary>What an overtake adds to a career stage's time limit.</summary>
    public const float SecondsPerOvertake = 1;

    public Text Text_Tips1, t_left, t_right;

    /// <summary>The tip of the text toast that was shown last, if it came from one.</summary>
    private TipId? floating;

    protected override void OnOpen(IUIData? uiData)
    {
        // A change of language: a text that is still floating away says the same in the new language.
        if (uiData is null && floating is { } tip && Text_Tips1.Shown)
            Text_Tips1.SetTip(tip);
        if (uiData is not W_TipsData toast)
            return;
        if (toast._type == ToastKind.Text)
        {
            floating = toast._tip;
            Flash(Text_Tips1, toast._text);
        }
        else if (toast._type is ToastKind.OvertakeLeft or ToastKind.OvertakeRight)
            RewardOvertake(toast._type == ToastKind.OvertakeLeft ? t_left : t_right);
    }

    private static void RewardOvertake(Text side)
    {
        var career = ShengYaMgrData.Inst;
        string format = career.type == RaceMode.Career ? "+{0}\r\n+{1}s" : "+{0}";
        Flash(side, format.Format(Player.CurCarTable.score, SecondsPerOvertake));
        career.AddReliveTime(SecondsPerOvertake);
    }

    // Hidden first, so that a text that is still floating away starts afresh.
    private static void Flash(Text text, string value)
    {
        text.Value = value;
        text.Shown = false;
        text.Shown = true;
    }
}
