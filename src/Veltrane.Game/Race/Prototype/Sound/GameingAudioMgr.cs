/*
 * Four sources on one entity make up the car's sound; OnStart creates them, and until then the
 * pedal methods change nothing. ThrottleStart and Brake run coroutines that wait a frame, then
 * rebalance the idle loop against the pedal's own sound. GearChanging picks the gear from the
 * speed and glides the idle pitch, starting from whatever pitch braking or an earlier glide has
 * left.
 */
namespace Veltrane.Game.Race;

/// <summary>The sound of the prototype's car: an idle loop, with throttle, brake and slowing down laid over it.</summary>
public sealed class GameingAudioMgr : GameInst<GameingAudioMgr>
{
    /// <summary>Names the throttle to <see cref="VideoEnd"/>.</summary>
    public const int ThrottleSound = 0;

    public SoundClip? audioThrottle, audioNormal, audioBrake, audioSlow;
    public SoundSource? m_audioThrottle, m_audioNormal, m_audioBrake, m_audioSlow;
    public float minNormalPitch = 0.4f;

    public void ThrottleStart() => this.Run(Throttle());

    /// <summary>Stops the throttle's sound, or for any other number that of slowing down.</summary>
    public void VideoEnd(int _type) => (_type == ThrottleSound ? m_audioThrottle : m_audioSlow)?.Stop();

    public void Brake() => this.Run(Braking());

    public void PlaySlow() => PlayOnce(m_audioSlow, audioSlow, volume: 1);

    public void SetNormalVol(float _vol) => m_audioNormal?.Volume = _vol;

    /// <summary>Changes the car's gear by its drive level, and lets the idle loop's pitch follow.</summary>
    public void GearChanging()
    {
        var car = HeroController.Required;
        int before = car.RevLv;
        // With a MaxRevLv of 5 a gear is 0.2 wide: gear 2 shifts up above a speed share of 0.6,
        // down below 0.4, and straight to 0 below 0.2. Going up from gear 2, the pitch first drops
        // by 0.4, then takes 6 seconds to end 0.2 above where it was.
        car.RevLv = RevModel.Shift(before, car.MaxRevLv, MathF.Abs(car.curSpeed / HeroController.MaxSpeed));
        if (car.RevLv < before)
            RevModel.GlideDown(m_audioNormal, car.RevLv);
        else if (car.RevLv > before)
            RevModel.GlideUp(m_audioNormal, RevModel.GlideSeconds * (before + 1), dip: RevModel.PitchStep * before);
    }

    protected override void OnStart()
    {
        var sources = JyvAudioMgr.Inst;
        m_audioNormal = sources.SetUpEngineAudioSource(Entity, audioNormal);
        // Not looped, so the wait in Throttle ends when the clip runs out as well as when VideoEnd
        // stops it.
        m_audioThrottle = sources.SetUpEngineAudioSource(Entity, audioThrottle, loop: false);
        m_audioBrake = sources.SetUpEngineAudioSource(Entity, audioBrake, loop: false);
        m_audioSlow = sources.SetUpEngineAudioSource(Entity, audioSlow, loop: false);
        (m_audioNormal.Volume, m_audioNormal.Pitch) = (0.1f, minNormalPitch);
    }

    private static void PlayOnce(SoundSource? source, SoundClip? clip, float volume)
    {
        source?.Volume = volume;
        source?.PlayOneShot(clip);
    }

    private IEnumerable<Wait> Throttle()
    {
        yield return Wait.Frame;
        if (m_audioNormal is not { } idle || m_audioThrottle is not { } throttle)
            yield break;
        // The idle loop is cut and fades back in over 2 seconds, which lets the throttle stand out
        // as it swells from 0.2 to 0.5.
        SetNormalVol(0);
        PlayOnce(throttle, audioThrottle, volume: 0.2f);
        Tween.Value(idle, 0, 0.8f, seconds: 2, SetNormalVol);
        Tween.Value(throttle, throttle.Volume, 0.5f, seconds: 5, volume => throttle.Volume = volume);
        yield return Wait.Until(() => !throttle.IsPlaying);
        throttle.Volume = 0;
    }

    private IEnumerable<Wait> Braking()
    {
        yield return Wait.Frame;
        SetNormalVol(0.2f);
        m_audioNormal?.Pitch = 1;
        PlayOnce(m_audioBrake, audioBrake, volume: 1);
    }
}
