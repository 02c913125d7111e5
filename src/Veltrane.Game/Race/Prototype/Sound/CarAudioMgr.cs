namespace Veltrane.Game.Race;

/// <summary>A second try at the prototype's engine: one loop, pitched by the car's revs.</summary>
public sealed class CarAudioMgr : GameInst<CarAudioMgr>
{
    // Places in the list of clips.
    private const int EngineLoop = 1, OtherLoop = 2, BrakeClip = 3, ThrottleClip = 4, CrashClip = 5;

    public SoundSource? audioSourceMotor;

    /// <summary>A source for other sounds. Without one they are not played.</summary>
    public SoundSource? audioSource;

    public List<SoundClip?> ClipList = [];
    public float PitchMin = 0.7f, PitchMax = 1.7f;
    public int totalGears = 7, currentGear;
    public float nextGearSpeed = 300;

    public float GearFactor { get; private set; }

    /// <summary>The revs by <see cref="CalculateRevs"/>.</summary>
    public float Revs { get; private set; }

    public void AddAudioSourceMotor() =>
        (audioSourceMotor ??= Entity.Add(new SoundSource { Loop = true, Clip = ClipList[EngineLoop] })).Play();

    /// <summary>Plays the engine loop, or for false the other one.</summary>
    public void ChangeAudioSourceMotorClip(bool _Max)
    {
        var clip = ClipList[_Max ? EngineLoop : OtherLoop];
        if (audioSourceMotor is { } motor && motor.Clip != clip)
        {
            motor.Stop();
            motor.Clip = clip;
        }
        audioSourceMotor?.Play();
    }

    public void UpdatePitch() =>
        audioSourceMotor?.Pitch = MathF.Min(PitchMax, float.Lerp(PitchMin, PitchMax, HeroController.Inst?.Revs ?? 0));

    /// <summary>Plays a clip on the second source: a short one once, over whatever it is playing.</summary>
    public void PalyAduio(bool _short, SoundClip? _clip, bool _loop)
    {
        if (audioSource is null)
            return;
        audioSource.Loop = _loop && !_short;
        if (_short)
        {
            audioSource.PlayOneShot(_clip);
            return;
        }
        audioSource.Clip = _clip;
        audioSource.Play();
    }

    public void AudioStop() => audioSource?.Stop();

    public SoundClip? BrakeAudio() => ClipList[BrakeClip];

    public SoundClip? ThrottleAudio() => ClipList[ThrottleClip];

    public SoundClip? ClashAudio() => ClipList[CrashClip];

    /// <summary>One frame of working the revs out from the car's drive level.</summary>
    public void CalculateRevs()
    {
        float speedShare = MathF.Abs(HeroController.Required.curSpeed / nextGearSpeed);
        GearFactor = RevModel.EaseGearFactor(GearFactor, currentGear, totalGears, speedShare);
        Revs = RevModel.Revs(GearFactor, currentGear, totalGears);
    }

    protected override void OnStart() => AddAudioSourceMotor();

    protected override void OnFrame() => UpdatePitch();
}
