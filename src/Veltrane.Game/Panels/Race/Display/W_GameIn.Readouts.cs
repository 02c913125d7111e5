namespace Veltrane.Game.Panels;

// The figures that change as the race goes on. This runs every frame, so a text is rebuilt only when its value has changed.
public sealed partial class W_GameIn
{
    private const float WarningSeconds = 10;
    private const string WarningLoop = "468";
    private const float WobblesPerSecond = 3;

    public Text Text_Time, Text_Driving, Text_Score, Text_Speed;

    /// <summary>The score's caption.</summary>
    public Text Text_Integral;

    /// <summary>The frames of the goal and of the time left.</summary>
    public Image distanceOrCount, overCounttime;

    /// <summary>What is left of the goal, and of the time.</summary>
    public Text overCountCar, overCountText;

    /// <summary>The phase of the flicker at top speed.</summary>
    private float sin;

    private (ShownValue Speed, ShownValue Time, ShownValue Distance, ShownValue Goal) shown;

    /// <summary>Whether the countdown is in its last seconds.</summary>
    public bool IsTimeShort { get; private set; }

    /// <summary>Takes this frame's speed, race time and score, and with them runs a career stage's clock.</summary>
    public void SetSpeed(string _str, float _time, string _jifen)
    {
        ShowSpeed(int.Parse(_str));
        if (Race is { type: RaceMode.Career, tb: { } stage })
            RunStage(stage, _time);
        if (Player.IsNetModel)
            UpdateNetInfo();
        Player.XingShiShiJian = _time;
        if (shown.Time.Changes(MathF.Floor(_time * 10)))
            Text_Time.Value = JyvTool.Inst.SecondToDate(_time, day: false);
        if (shown.Distance.Changes(Hundredths(Player.XingShiLiCheng)))
            Text_Driving.Value = "{0:f2}KM".Format(Player.XingShiLiCheng);
        Text_Score.Value = _jifen;
    }

    /// <summary>Shows the time left. Its last seconds are red, pulse and tick.</summary>
    public void ReadTimeDown(float time)
    {
        ShowTimeLeft(time);
        if (IsTimeShort && time > 0)
            jyvAudioMgr.Required.PlayLoopAudio(WarningLoop, null);
        else
            jyvAudioMgr.Required.PauseLoopAudio();
    }

    private static float Hundredths(float value) => MathF.Round(value * 100);

    // Whatever opens the display, a language change among them, its captions read in the language of the moment at once,
    // not at the next frame of the race, which a pause holds off.
    private void ResetReadouts()
    {
        shown = default;
        Text_Integral.Value = table_tips.GetNameI18(TipId.Score) + ":";
        if (Race is not { type: RaceMode.Career, tb: { } stage })
            return;
        ShowStageGoal(stage);
        ShowTimeLeft(Race.RelayRaceLiveTime);
    }

    private void ShowTimeLeft(float time)
    {
        IsTimeShort = time < WarningSeconds;
        var pulse = overCountText.Entity.Get<AniTweenScale>();
        if (IsTimeShort)
        {
            (pulse ?? overCountText.Entity.Add<AniTweenScale>()).SetTween(-1);
            overCountText.Value = "<color=#DC143C>{0:f2}s</color>".Format(MathF.Max(time, 0));
        }
        else
        {
            pulse?.SetTween(0);
            overCountText.Value = "{0}: <color=#00000>{1:f2}s</color>".Format(table_tips.GetNameI18(TipId.TimeLeft), time);
        }
    }

    private void ShowSpeed(int speed)
    {
        var limits = RoadLineMgrData.Inst;
        bool crashes = limits.BrokenSpeed <= speed;
        if (RoadLineMgr.Inst is { } road && road.CurCarSpeed == limits.MaxZuiDaSpeed)
        {
            sin += Clock.Delta * WobblesPerSecond;
            speed = (int)(road.CurCarSpeed + (MathF.Sin(sin) * 0.5f + 1));
        }
        if (shown.Speed.Changes(crashes ? -speed : speed))
            Text_Speed.Value = (crashes ? "<color=#FF0000>{0}</color>" : "<color=#FFFFFF>{0}</color>").Format(speed);
    }

    private void RunStage(table_shengya stage, float raceTime)
    {
        // The clock of a stage that is won stands still while the picture fades.
        if (!Race.isUpdate)
        {
            jyvAudioMgr.Required.PauseLoopAudio();
            return;
        }
        if (Race.RelayRaceLiveTime <= 0)
        {
            RunOutOfTime();
            return;
        }
        Race.RelayRaceLiveTime = Race.MaxRaceTime - raceTime;
        ShowStageGoal(stage);
        Race.AddMaxRaceTime();
        ReadTimeDown(Race.RelayRaceLiveTime);
    }

    private void ShowStageGoal(table_shengya stage)
    {
        if (stage.type == StageGoal.Overtakes)
            ShowCountGoal(TipId.OvertakesLeft, Math.Max(stage.OverTakeNum - Player.ChaoCheCount, 0));
        else if (stage.type == StageGoal.Distance)
            ShowDistanceGoal(stage.RaceDistance, "{1}:<color=#00000>{0:f2}</color>KM");
    }

    private static void RunOutOfTime()
    {
        UIMgr.OpenPanel<W_GameFail>();
        Player.PauseGame(true);
        // With no revive left the offer has already given way to the result, which has no banner.
        if (UIMgr.GetPanel<W_GameFail>() is not null)
            ADSMgr.Required.ShowReardAd(ADType._Banner);
        jyvAudioMgr.Required.PauseLoopAudio();
    }

    /// <summary>Shows the goal of an online race, and its time left or its progress.</summary>
    private void UpdateNetInfo()
    {
        if (Player.curLobbyName.IsDistanceRace())
        {
            ShowDistanceGoal(Player.NetJinSuTarget, "{1}:<color=#00000>{0:f2}</color>KM ");
            CarSlider.Value = Player.XingShiLiCheng / Player.NetJinSuTarget;
        }
        else if (Player.curLobbyName is LobbyName.OVERTAKE or LobbyName.RANKINGOVERTAKE)
        {
            ReadTimeDown(Player.NetJinSuTime - Player.XingShiShiJian);
            ShowCountGoal(TipId.Overtakes, Player.ChaoCheCount);
        }
        else
        {
            overCountCar.Value = "{1}:<color=#00000>{0}</color>".Format(
                JyvTool.Inst.SecondToDate(Player.XingShiShiJian, day: false), table_tips.GetNameI18(TipId.TimeLeft));
        }
    }

    private void ShowCountGoal(TipId caption, int count)
    {
        if (shown.Goal.Changes(count))
            overCountCar.Value = "{0}:<color=#00000>{1}</color>".Format(table_tips.GetNameI18(caption), count);
    }

    private void ShowDistanceGoal(float goal, string format)
    {
        float left = MathF.Max(goal - Player.XingShiLiCheng, 0);
        if (shown.Goal.Changes(Hundredths(left)))
            overCountCar.Value = format.Format(left, table_tips.GetNameI18(TipId.DistanceLeft));
    }
}
