namespace Veltrane.Game.Race;

/// <summary>
/// Runs a race scene. The player's car stays at z 0 while the world rolls past it; this starts the race, keeps its clock and
/// switches all of it on and off. The garage has none.
/// </summary>
public sealed partial class RoadLineMgr : GameInst<RoadLineMgr>
{
    /// <summary>The name that a rear-view camera's object contains.</summary>
    public const string MirrorName = "houshijing";

    /// <summary>The race clock in seconds.</summary>
    public float duringTime;

    /// <summary>Whether the race clock runs.</summary>
    public bool IsTimeAdd;

    /// <summary>
    /// Whether the race's clock and distance count. An online race stops them at its finish, where its ranking stops too,
    /// though the road rolls on under the fade that follows.
    /// </summary>
    public bool IsCounting { get; private set; }

    /// <summary>Stops the race's clock and distance where the race has ended.</summary>
    public void StopCounting() => IsCounting = false;

    /// <summary>Whether the race is on. While it is off, road, traffic, clock, steering and engine all stand still.</summary>
    public bool IsGenrateRoad
    {
        get;
        set
        {
            field = Car.IsYaoGanUpdate = value;
            Car.StopAudio(!value);
            if (!value)
                jyvAudioMgr.Required.PauseLoopAudio();
        }
    }

    /// <summary>Whether the road moves: the race is on and, online, every player has arrived.</summary>
    public bool IsRolling => IsGenrateRoad && (Mode != RaceMode.Online || VeltraneMgr.Required.IsReady());

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    private static CarLineMgr Car => CarLineMgr.Required;

    private static RaceMode Mode => ShengYaMgrData.Inst.type;

    /// <summary>Whether there is a race, and it is on.</summary>
    public static bool IsRaceOn() => Inst is { IsGenrateRoad: true };

    /// <summary>Switches the race on, which also ends a pause, or off.</summary>
    public void SetGenrateRoad(bool on)
    {
        IsGenrateRoad = on;
        if (on)
            Player.isPlayerPause = false;
    }

    /// <summary>Starts the race, or starts it again in the same scene.</summary>
    public void StartRace()
    {
        Tween.StopAll(this);
        InitRoad();
        Player.LineEnterGameInitData();
        // An online race counts down only when every player has arrived.
        if (Mode != RaceMode.Online)
        {
            W_321.Run(CountdownKind.Start);
            UIMgr.HidePanel<W_Loading>();
        }
        GetCameraHouShiJin();
        DisAllAI();
        Car.hor = 0;
        var career = ShengYaMgrData.Inst;
        if (Mode == RaceMode.Career)
            AddZhongDian(career.RaceDanWeiLength, career.RaceParaCount);
        else if (Mode == RaceMode.Online && Player.IsNetModel && Player.curLobbyName.IsDistanceRace())
            AddZhongDian(Player.NetJinSuTarget, 1);
        AnalyticsLogger.Current.SubLevelStart(career.RecordedName);
    }

    /// <summary>Shows or hides the rear-view cameras, as the player has chosen.</summary>
    public void GetCameraHouShiJin()
    {
        foreach (var camera in World.Current.FindAll<Camera>(includeHidden: true))
        {
            if (camera.Entity.Name.Contains(MirrorName, StringComparison.Ordinal))
                camera.Shown = Player.IsHouShi;
        }
    }

    protected override void OnStart() => StartRace();

    protected override void OnFrame()
    {
        if (!IsRolling)
            return;
        StepSpeed();
        if (IsTimeAdd && IsCounting)
            duringTime += Clock.Delta;
        UIMgr.GetPanel<W_GameIn>()?.SetSpeed(((int)CurCarSpeed).ToString(), duringTime, Player.BenChangJiFen.ToText());
        BgMove(bg);
        BgMove(bg1);
    }

    protected override void OnDestroy() => CarLineMgr.Inst?.Park();
}
