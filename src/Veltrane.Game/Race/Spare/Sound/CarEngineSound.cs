/*
 * Builds looping sound layers on its object at the start, and remixes them from the road's current
 * speed while the game runs. OnStart makes the layers, reads the top speed and resets the volumes;
 * OnFrame then hands the speed to Mix and counts the time in the current state. The sources list
 * lets the layers be paused, stopped and destroyed together, while a field for each lets Mix treat
 * them apart.
 */
namespace Veltrane.Game.Race;

/// <summary>An engine sound of six layers, mixed by the car's speed and state. Races use the car's own loops.</summary>
public sealed partial class CarEngineSound : GameInst<CarEngineSound>
{
    public SoundClip? lowAccelClip, lowDecelClip, highAccelClip, highDecelClip, grindClip;

    /// <summary>The drift.</summary>
    public SoundClip? paioyiClip;

    /// <summary>The volume of the engine, and that of the tyres and the grinding.</summary>
    public float volum = 0.5f, sound;

    public EngineState curEngineState;
    public EngineAudioOptions engineSoundStyle = EngineAudioOptions.FourChannel;

    private readonly List<SoundSource> sources = [];
    private SoundSource? m_LowAccel, m_LowDecel, m_HighAccel, m_HighDecel, m_piaoyi, m_grind;
    private float oldPauseCarVolum, oldPauseSoundVolum;
    private int maxSpeed;

    /// <summary>The seconds in the current state.</summary>
    private float times;

    public static CarEngineSound? GetInst() => Inst;

    /// <summary>
    /// The share v is not clamped: from 2 to 4, a v of 1.5 gives 5.
    /// </summary>
    public static float ULerp(float from, float to, float v) => to * v + (1 - v) * from;

    public void SetEngine(EngineState state)
    {
        // Asking again for the current state leaves times running, so repeated calls do not
        // prolong a gear change.
        if (curEngineState != state)
            (curEngineState, times) = (state, 0);
    }

    /// <summary>Halves both volumes, or brings them back.</summary>
    public void pvpMatchVolumeChange(bool quieter)
    {
        // Calls must alternate, since the current volumes are saved before they are halved: after
        // a second true in a row, false brings back only the halved pair.
        if (quieter)
            (oldPauseCarVolum, oldPauseSoundVolum, volum, sound) = (volum, sound, volum / 2, sound / 2);
        else
            (volum, sound) = (oldPauseCarVolum, oldPauseSoundVolum);
    }

    public void pauseMatchAudio(bool pause) => sources.ForEach(pause ? source => source.Pause() : source => source.Play());

    public void stopMatchAudio() => sources.ForEach(source => source.Stop());

    /// <summary>Destroys the layers.</summary>
    public void StopSound()
    {
        sources.ForEach(source => source.Destroy());
        // The fields still hold the destroyed layers; the empty list is what keeps OnFrame from
        // mixing them.
        sources.Clear();
    }

    /// <summary>Brings the volumes, and the layers, to where they start.</summary>
    public void SetVolum()
    {
        oldPauseCarVolum = oldPauseSoundVolum = volum = sound = 1;
        m_LowDecel?.Volume = 1;
        m_LowAccel?.Volume = volum / 2;
        m_HighAccel?.Pitch = 0;
    }

    protected override void OnStart()
    {
        // The layers must exist before SetVolum, which passes over missing ones.
        StartSound();
        maxSpeed = (int)RoadLineMgrData.Inst.MaxZuiDaSpeed;
        SetVolum();
    }

    protected override void OnFrame()
    {
        if (RoadLineMgr.Inst is not { } road || sources.Count == 0 || volum <= 0)
            return;
        Mix(road.CurCarSpeed);
        times += Clock.Delta;
    }

    private void StartSound()
    {
        m_HighAccel = SetUpEngineAudioSource(highAccelClip);
        // In the simple style the other five fields stay null, and Mix skips them.
        if (engineSoundStyle != EngineAudioOptions.FourChannel)
            return;
        m_LowAccel = SetUpEngineAudioSource(lowAccelClip);
        m_LowDecel = SetUpEngineAudioSource(lowDecelClip);
        m_HighDecel = SetUpEngineAudioSource(highDecelClip);
        m_piaoyi = SetUpEngineAudioSource(paioyiClip);
        m_grind = SetUpEngineAudioSource(grindClip);
    }

    private SoundSource SetUpEngineAudioSource(SoundClip? clip)
    {
        // A layer plays silently from the start, so that mixing only has to raise its volume.
        var layer = Entity.Add(new SoundSource { Clip = clip, Volume = 0, Loop = true });
        layer.Play();
        sources.Add(layer);
        return layer;
    }
}
