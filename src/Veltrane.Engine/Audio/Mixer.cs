namespace Veltrane.Engine.Audio;

/// <summary>
/// Sums everything that plays. A listener (the sound device's thread, or a recorder) pulls the result;
/// without one the playbacks follow game time and nothing is synthesised.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The level above which the limiter bends the signal, so that it never passes full scale.</summary>
    private const float Knee = 0.7f;

    private readonly Lock guard = new();
    private readonly List<Playback> playbacks = [];

    /// <summary>The running world's mixer.</summary>
    public static Mixer Current => World.Current.Obtain<Mixer>();

    /// <summary>Set by the host for as long as it calls <see cref="Read"/>.</summary>
    public bool HasListener { get; set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples. Any thread may call it.</summary>
    /// <param name="stereo">The buffer, left and right samples in turn; what was in it is replaced.</param>
    /// <param name="waitForClips">Wait for clips that are still being made: right for a recorder, wrong for a device.</param>
    public void Read(Span<float> stereo, bool waitForClips = false)
    {
        stereo.Clear();
        lock (guard)
        {
            foreach (var playback in playbacks)
                playback.MixInto(stereo, waitForClips);
            playbacks.RemoveAll(static playback => playback.IsOver);
        }

        foreach (ref var sample in stereo)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    /// <summary>Lets game time pass, unless a listener sets the pace.</summary>
    internal void Advance(float seconds)
    {
        if (HasListener)
            return;
        lock (guard)
        {
            foreach (var playback in playbacks)
                playback.Skip(seconds);
            playbacks.RemoveAll(static playback => playback.IsOver);
        }
    }

    internal Playback Start(Playback playback, float time = 0)
    {
        playback.Begin(time);
        lock (guard)
            playbacks.Add(playback);
        return playback;
    }

    /// <summary>Pauses, resumes or stops a playback, unless it has ended in the meantime.</summary>
    internal void Change(Playback? playback, PlaybackState state)
    {
        lock (guard)
        {
            if (playback is { State: not PlaybackState.Stopped })
                playback.State = state;
        }
    }
}
