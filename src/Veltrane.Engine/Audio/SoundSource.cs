namespace Veltrane.Engine.Audio;

/// <summary>Plays a clip for an object, and falls silent when the object is hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> oneShots = [];
    private Playback? playback;
    private float startTime;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value && playback is not null)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            ApplyControls();
        }
    } = 1;

    /// <summary>The speed of play: 1 as recorded, 2 an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, Playback.HighestPitch) : 0;
            ApplyControls();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            ApplyControls();
        }
    }

    /// <summary>The position in seconds. On a source that is not playing, it is where the next play starts.</summary>
    public float Time
    {
        get => playback is { State: not PlaybackState.Stopped } ? playback.Time : startTime;
        set
        {
            var wasPlaying = playback is { IsPlaying: true };
            Mixer.Current.Change(playback, PlaybackState.Stopped);
            startTime = value;
            if (wasPlaying)
                Play();
        }
    }

    /// <summary>Whether the clip or a one-shot is sounding.</summary>
    public bool IsPlaying => playback is { IsPlaying: true } || oneShots.Exists(static shot => shot.IsPlaying);

    /// <summary>Starts the clip, or resumes it after a pause. A playing loop goes on; another clip starts over.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        if (playback is { State: PlaybackState.Paused } or { IsPlaying: true, Loop: true })
        {
            Mixer.Current.Change(playback, PlaybackState.Playing);
            return;
        }

        Mixer.Current.Change(playback, PlaybackState.Stopped);
        playback = Mixer.Current.Start(new Playback(Clip) { Volume = Volume, Pitch = Pitch, Loop = Loop }, startTime);
        startTime = 0;
    }

    /// <summary>Plays a clip once, at this source's volume and pitch, over whatever it is playing.</summary>
    public void PlayOneShot(SoundClip? clip)
    {
        oneShots.RemoveAll(static shot => !shot.IsPlaying);
        if (clip is not null && IsRunning)
            oneShots.Add(Mixer.Current.Start(new Playback(clip) { Volume = Volume, Pitch = Pitch }));
    }

    /// <summary>Holds the clip where it is, and ends the one-shots.</summary>
    public void Pause() => Halt(PlaybackState.Paused);

    public void Stop() => Halt(PlaybackState.Stopped);

    /// <summary>A source begins silent, even as the copy of one that is playing.</summary>
    protected override void OnCreate()
    {
        playback = null;
        oneShots.Clear();
    }

    protected override void OnDeactivate() => Stop();

    private void Halt(PlaybackState state)
    {
        Mixer.Current.Change(playback, state);
        foreach (var shot in oneShots)
            Mixer.Current.Change(shot, PlaybackState.Stopped);
        oneShots.Clear();
    }

    private void ApplyControls()
    {
        if (playback is not null)
            (playback.Volume, playback.Pitch, playback.Loop) = (Volume, Pitch, Loop);
        foreach (var shot in oneShots)
            (shot.Volume, shot.Pitch) = (Volume, Pitch);
    }
}
