using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;
using NWaves.Utils;
using Veltrane.Engine.Audio;

namespace Veltrane.Content.Sounds;

/// <summary>The oscillators, envelopes and buffer operations that every sound is built from. Times are in seconds.</summary>
internal static class Synth
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>The frequency of a MIDI note.</summary>
    public static double Hertz(int note) => Scale.PitchToFreq(note);

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>A sawtooth with its edge rounded over one sample, which keeps high notes from aliasing.</summary>
    public static double Saw(double hertz, double time)
    {
        var cycles = hertz * time;
        var phase = cycles - Math.Floor(cycles);
        var width = hertz / Rate;
        var afterEdge = Math.Max(0, 1 - phase / width);
        var beforeEdge = Math.Max(0, 1 - (1 - phase) / width);
        return 2 * phase - 1 + afterEdge * afterEdge - beforeEdge * beforeEdge;
    }

    public static double Noise(Random random) => random.NextDouble() * 2 - 1;

    public static double Decay(double time, double timeConstant) => Math.Exp(-time / timeConstant);

    /// <summary>A fade from 0 to 1 over <paramref name="length"/>.</summary>
    public static double Rise(double time, double length) => Math.Clamp(time / length, 0, 1);

    public static LowPassFilter LowPass(double hertz, double q = 0.707) => new(hertz / Rate, q);

    public static HighPassFilter HighPass(double hertz) => new(hertz / Rate, 0.707);

    public static BandPassFilter BandPass(double hertz, double q) => new(hertz / Rate, q);

    /// <summary>Samples a function of time, with both ends faded so that the piece never clicks.</summary>
    public static float[] Render(double seconds, Func<double, double> wave)
    {
        var piece = new float[(int)(seconds * Rate)];
        var release = Math.Min(0.03, seconds / 4);
        for (var i = 0; i < piece.Length; i++)
        {
            var time = (double)i / Rate;
            piece[i] = (float)(wave(time) * Rise(time, 0.001) * Rise(seconds - time, release));
        }

        return piece;
    }

    /// <summary>Adds a piece to one channel of a buffer. What runs over the end wraps round, as a loop needs.</summary>
    public static void Add(this float[] buffer, float[] piece, double start, double gain = 1, int channel = 0, int channels = 1)
    {
        var at = ((int)Math.Round(start * Rate) * channels + channel) % buffer.Length;
        foreach (var sample in piece)
        {
            buffer[at] += sample * (float)gain;
            at += channels;
            if (at >= buffer.Length)
                at -= buffer.Length;
        }
    }

    public static float[] Through(this float[] piece, IOnlineFilter filter)
    {
        for (var i = 0; i < piece.Length; i++)
            piece[i] = filter.Process(piece[i]);
        return piece;
    }

    /// <summary>Filters a loop. A first pass primes the filter with the loop's end, so no seam is heard.</summary>
    public static float[] LoopThrough(this float[] loop, IOnlineFilter filter)
    {
        foreach (var sample in loop)
            filter.Process(sample);
        return loop.Through(filter);
    }

    /// <summary>Scales a buffer so that its loudest sample is <paramref name="peak"/>.</summary>
    public static float[] Normalise(this float[] buffer, float peak)
    {
        var gain = peak / Math.Max(buffer.Max(), -buffer.Min());
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] *= gain;
        return buffer;
    }

    /// <summary>Rounds the peaks off, which adds harmonics and weight.</summary>
    public static float[] Overdrive(this float[] buffer, float drive)
    {
        buffer.Normalise(drive);
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = MathF.Tanh(buffer[i]);
        return buffer;
    }
}
