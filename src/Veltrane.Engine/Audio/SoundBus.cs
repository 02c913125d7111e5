namespace Veltrane.Engine.Audio;

/// <summary>Playbacks that share a switch and a volume: the music, the effects or the voice.</summary>
internal sealed class SoundBus
{
    private readonly List<(Playback Playback, Action? OnEnd)> entries = [];

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (!value)
                Stop();
        }
    } = true;

    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            foreach (var entry in entries)
                entry.Playback.Volume = field;
        }
    } = 1;

    public bool IsPlaying(string name) => entries.Exists(entry => entry.Playback.IsPlaying && entry.Playback.Clip.Name == name);

    /// <summary>Plays a clip when there is one and the bus is on; tells whether it did.</summary>
    public bool Play(SoundClip? clip, bool loop = false, Action? onEnd = null)
    {
        if (clip is null || !IsOn)
            return false;
        entries.Add((Mixer.Current.Start(new Playback(clip) { Volume = Volume, Loop = loop }), onEnd));
        return true;
    }

    public void Stop()
    {
        foreach (var entry in entries)
            Mixer.Current.Change(entry.Playback, PlaybackState.Stopped);
    }

    /// <summary>Forgets the playbacks that have ended and runs their callbacks.</summary>
    public void ReportEnded()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (playback, onEnd) = entries[i];
            if (playback.IsPlaying)
                continue;
            entries.RemoveAt(i);
            if (onEnd is not null)
                Log.Guard(onEnd);
        }
    }
}
