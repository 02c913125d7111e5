namespace Veltrane.Game.Race;

// The engine's sound: an idle loop that follows the speed, a roar on the throttle and a squeal on the brake.
public sealed partial class CarLineMgr
{
    private const float QuietestWithSqueal = 0.2f;
    private const float IdlePitchAtTop = 0.9f;
    private const float LowestRoarPitch = 0.5f;

    // How far the note wanders, as a speed: at the top speed, and more slowly beyond it.
    private const float WobbleAtTop = 5, WobbleBeyond = 20, WobbleRateBeyond = 0.5f;

    private const float FadeSeconds = 1;
    private const float RestoreSeconds = 3;

    /// <summary>The clips of the idle loop, the squeal and the roar.</summary>
    public SoundClip? audioNormal, audioShaChe, audioAccele;

    private SoundSource? m_audioNormal, m_audioShaChe, m_audioAccele;

    /// <summary>The phase of the idle loop's wobble.</summary>
    private float sin;

    /// <summary>Readies the engine's loops for a race.</summary>
    public void InitAudio()
    {
        m_audioNormal ??= AddLoop(audioNormal);
        m_audioShaChe ??= AddLoop(audioShaChe);
        m_audioAccele ??= AddLoop(audioAccele);
        m_audioShaChe.Stop();
        m_audioAccele.Stop();
        m_audioAccele.Volume = 0;
    }

    /// <summary>Holds the engine's sound, or lets it go on at the player's volume.</summary>
    public void StopAudio(bool stop)
    {
        if (stop)
        {
            m_audioNormal?.Pause();
            m_audioAccele?.Pause();
            m_audioShaChe?.Stop();
            return;
        }
        m_audioNormal?.Volume = Player.YinXiaoVol;
        m_audioNormal?.Play();
        m_audioAccele?.Play();
    }

    /// <summary>Lets the engine die away.</summary>
    public void AudioVolTween()
    {
        Fade(m_audioNormal, 0, FadeSeconds);
        Fade(m_audioAccele, 0, FadeSeconds);
        m_audioShaChe?.Stop();
    }

    /// <summary>A pedal goes down: 1 the throttle, -1 the brake. The idle loop recovers once it is up.</summary>
    public void JiaSuAudio(int _zheng)
    {
        if (Player.YinXiaoVol < QuietestWithSqueal || m_audioNormal is not { } idle || m_audioShaChe is not { } squeal)
            return;
        Tween.StopAll(idle);
        if (_zheng > 0)
        {
            this.RepeatWhile(() => curState == CarLineState.加速中, null, RestoreIdle);
            return;
        }
        squeal.Volume = Player.YinXiaoVol;
        squeal.Play();
        this.RepeatWhile(() => curState == CarLineState.刹车, () => squeal.Volume = Maths.Lerp(idle.Volume, 0, Clock.Delta), () =>
        {
            squeal.Stop();
            RestoreIdle();
        });
    }

    /// <summary>Starts the roar over. It swells in the low gears and dies in the last but one.</summary>
    public void PlayAcceleSound()
    {
        m_audioAccele?.Stop();
        m_audioAccele?.Play();
        int gear = RoadLineMgr.Inst?.CurGear ?? 0;
        if (gear < RoadLineMgr.TopGear)
            Fade(m_audioAccele, gear < RoadLineMgr.TopGear - 1 ? Player.YinXiaoVol : 0, FadeSeconds);
    }

    public void StopAcceleSound() => Fade(m_audioAccele, 0, FadeSeconds);

    private static void Fade(SoundSource? source, float to, float seconds)
    {
        if (source is null)
            return;
        Tween.StopAll(source);
        Tween.Value(source, source.Volume, to, seconds, volume => source.Volume = volume);
    }

    private SoundSource AddLoop(SoundClip? clip) => Entity.Add(new SoundSource { Clip = clip, Loop = true });

    private void RestoreIdle() => Fade(m_audioNormal, Player.YinXiaoVol, RestoreSeconds);

    // At top speed, and beyond it in speed mode, the note wanders so that it does not drone.
    private void TuneEngine(float speed)
    {
        if (m_audioNormal is not { } idle || m_audioAccele is not { } roar)
            return;
        float top = RoadLineMgrData.Inst.MaxZuiDaSpeed, wobble = 0;
        if (speed == top)
        {
            roar.Volume = Maths.Lerp(roar.Volume, 0, Clock.Delta);
            wobble = WobbleAtTop * MathF.Sin(sin += Clock.Delta);
        }
        else
        {
            roar.Pitch = speed / top + LowestRoarPitch;
            if (speed > top)
                wobble = WobbleBeyond * MathF.Sin(sin += WobbleRateBeyond * Clock.Delta) + 1;
        }
        idle.Pitch = (speed + wobble) / top * IdlePitchAtTop;
    }
}
