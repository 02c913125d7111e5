using Veltrane.Engine.Audio;

namespace Veltrane.Playtest;

// Listening to the game.
public sealed partial class Driver
{
    private const int Channels = 2;

    /// <summary>Lets time pass and answers what the mixer played meanwhile, left and right in turn.</summary>
    public float[] Listen(float seconds)
    {
        const int SamplesPerFrame = Mixer.SampleRate / VeltraneMgr.FrameRate * Channels;
        var samples = new float[(int)MathF.Round(seconds / FrameSeconds) * SamplesPerFrame];
        Mixer.Current.HasListener = true;
        for (int start = 0; start < samples.Length; start += SamplesPerFrame)
        {
            Frame();
            Mixer.Current.Read(samples.AsSpan(start, SamplesPerFrame), waitForClips: true);
        }
        Mixer.Current.HasListener = false;
        return samples;
    }

    /// <summary>The same, into a WAV file.</summary>
    public void Record(string file, float seconds)
    {
        float[] samples = Listen(seconds);
        float[][] sides =
            [.. Enumerable.Range(0, Channels).Select(side => samples.Where((_, i) => i % Channels == side).ToArray())];
        using var output = File.Create(file);
        new NWaves.Audio.WaveFile([.. sides.Select(side => new NWaves.Signals.DiscreteSignal(Mixer.SampleRate, side))])
            .SaveTo(output);
    }
}
