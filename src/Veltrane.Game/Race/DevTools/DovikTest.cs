namespace Veltrane.Game.Race;

/// <summary>A developer's bench for engine sound: music, a voice clip and a model of gears.</summary>
public sealed class DovikTest : DebugGuiComponent
{
    private const int MaxRevLv = 5;
    private const float maxSpeed = 500;
    private const float m_RevRangeBoundary = 1;
    private const float Acceleration = 10;

    public SoundClip? audioThrottle, audioThrottle2, audioNormal, audioBrake, test_En, test_Wu;
    public float pitchMultiplier = 1, lowPitchMin = 1, lowPitchMax = 6, highPitchMultiplier = 0.25f;

    /// <summary>The idle loop whose pitch follows the gears. Without one they change in silence.</summary>
    public SoundSource? m_audioNormal;

    private float AcceSlider, TrottleSlider, lowSlider;
    private float curSpeed, m_GearFactor;

    /// <summary>The gear.</summary>
    public int RevLv { get; private set; }

    /// <summary>The revs by the pitch model, from 0 to 1.</summary>
    public float CurLowPitch { get; private set; }

    private float SpeedShare => MathF.Abs(curSpeed / maxSpeed);

    /// <summary>Speeds up from now on, through the gears.</summary>
    public void RevMgr() => this.RepeatWhile(() => true, () =>
    {
        curSpeed += Acceleration * Clock.Delta;
        GearChanging();
    });

    /// <summary>One frame of a slower run-up, with the pitch model.</summary>
    public void zUpdate()
    {
        curSpeed = MathF.Min(curSpeed + Clock.Delta, maxSpeed) + Clock.Delta;
        m_GearFactor = RevModel.EaseGearFactor(m_GearFactor, RevLv, MaxRevLv, SpeedShare);
        CurLowPitch = RevModel.Revs(m_GearFactor, RevLv, MaxRevLv, m_RevRangeBoundary);
        GearChanging();
    }

    /// <summary>Adds a silent loop of a clip, playing from a random place.</summary>
    public SoundSource SetUpEngineAudioSource(SoundClip? clip) => JyvAudioMgr.Inst.SetUpEngineAudioSource(Entity, clip);

    protected override void OnStart()
    {
        Jukebox.MusicOn = true;
        Jukebox.PlayMusic("guichu");
    }

    protected override void OnGui(DebugGui gui)
    {
        gui.TextField("当前速度：" + curSpeed.ToText());
        gui.TextField("当前挡位：" + RevLv);
        if (gui.Button("刹车"))
            curSpeed = 0;
        if (gui.Button("模仿油门"))
            Jukebox.PlayVoice("Resources/Audio/Track 01");
        AcceSlider = gui.Slider(AcceSlider, 0, 1);
        lowSlider = gui.Slider(lowSlider, 0, 1);
        TrottleSlider = gui.Slider(TrottleSlider, 0, 5, width: 200);
    }

    private void GearChanging()
    {
        int before = RevLv;
        RevLv = RevModel.Shift(before, MaxRevLv, SpeedShare);
        if (RevLv < before)
            RevModel.GlideDown(m_audioNormal, RevLv);
        else if (RevLv > before)
            RevModel.GlideUp(m_audioNormal, RevModel.GlideSeconds);
    }
}
