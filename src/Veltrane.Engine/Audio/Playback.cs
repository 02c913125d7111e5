namespace Veltrane.Engine.Audio;

/// <summary>One run of a clip through the mixer. The sound glides to its controls, so nothing clicks.</summary>
internal sealed class Playback(SoundClip clip)
{
    public const float HighestPitch = 8f;

    // Volume and pitch arrive once a frame: these time constants are long enough to smooth the steps away.
    private const float VolumeGlide = 1f / (0.015f * Mixer.SampleRate);
    private const float PitchGlide = 1f / (0.030f * Mixer.SampleRate);
    private const float GateStep = 1f / (0.008f * Mixer.SampleRate);
    private const float Inaudible = 1e-5f;

    private double position;
    private float gain;
    private float speed;
    private float gate;

    public SoundClip Clip => clip;

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public PlaybackState State { get; set; }

    public bool IsPlaying => State == PlaybackState.Playing;

    /// <summary>Whether the playback has stopped and faded, so that the mixer can forget it.</summary>
    public bool IsOver => State == PlaybackState.Stopped && gate <= 0f;

    /// <summary>The position in the clip, in seconds.</summary>
    public float Time => (float)(position / clip.SampleRate);

    /// <summary>Starts at the controls' values. A one-shot from its start keeps its attack; the rest fade in.</summary>
    public void Begin(float time)
    {
        position = Math.Clamp((double)time * clip.SampleRate, 0, clip.Frames - 1);
        gain = Volume;
        speed = Pitch;
        gate = position == 0 && !Loop ? 1f : 0f;
    }

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(float seconds)
    {
        gain = Volume;
        speed = Pitch;
        gate = 0f;
        if (IsPlaying)
            Move((double)seconds * clip.SampleRate * speed);
    }

    /// <summary>Adds the next stretch of sound to interleaved stereo output. A clip that is not ready yet starts late.</summary>
    public void MixInto(Span<float> stereo, bool waitForClip)
    {
        if (!IsPlaying && gate <= 0f)
            return;

        var pending = clip.Prepare();
        if (waitForClip)
            pending.Wait();

        if (pending.IsCompletedSuccessfully)
            Mix(pending.Result, stereo);
        else if (pending.IsFaulted || !IsPlaying)
            Silence(pending.IsFaulted ? PlaybackState.Stopped : State);
    }

    private void Mix(short[] samples, Span<float> stereo)
    {
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        var gateStep = IsPlaying ? GateStep : -GateStep;
        var volume = Volume;
        var pitch = Pitch;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            gain = Glide(gain, volume, VolumeGlide);
            speed = Glide(speed, pitch, PitchGlide);
            gate = Math.Clamp(gate + gateStep, 0f, 1f);
            if (gate <= 0f)
                return;

            // A clip at a standstill would otherwise hold the speaker at one level.
            var level = gain * gate * Math.Min(1f, speed * 50f);
            var left = Sample(samples, 0);
            stereo[i] += left * level;
            stereo[i + 1] += (clip.Channels == 1 ? left : Sample(samples, 1)) * level;
            if (!Move(step * speed))
                return;
        }
    }

    /// <summary>Cubic interpolation, which keeps a slowed-down engine free of buzz.</summary>
    private float Sample(short[] samples, int channel)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        var a = At(samples, frame - 1, channel);
        var b = At(samples, frame, channel);
        var c = At(samples, frame + 1, channel);
        var d = At(samples, frame + 2, channel);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float At(short[] samples, int frame, int channel)
    {
        if ((uint)frame >= (uint)clip.Frames)
            frame = Loop ? (frame + clip.Frames) % clip.Frames : Math.Clamp(frame, 0, clip.Frames - 1);
        return samples[frame * clip.Channels + channel] / SoundClip.FullScale;
    }

    /// <summary>Moves on by some frames of the clip; false when that ends it.</summary>
    private bool Move(double frames)
    {
        position += frames;
        if (position < clip.Frames)
            return true;

        position %= clip.Frames;
        if (!Loop)
            Silence(PlaybackState.Stopped);
        return Loop;
    }

    private void Silence(PlaybackState state)
    {
        State = state;
        gate = 0f;
    }

    private static float Glide(float value, float target, float rate) =>
        Math.Abs(target - value) < Inaudible ? target : value + (target - value) * rate;
}
