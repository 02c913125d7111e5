namespace Veltrane.Engine.Audio;

/// <summary>A sound of known length whose samples are made in the background when it is first heard.</summary>
public sealed class SoundClip
{
    /// <summary>The loudest sample. They are kept in 16 bits, as a minute of music is large.</summary>
    public const float FullScale = 32768;

    private readonly Lazy<Task<short[]>> samples;

    /// <summary>Describes a clip; <paramref name="render"/> later fills a silent buffer of interleaved samples.</summary>
    public SoundClip(string name, float seconds, Action<float[]> render, int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * sampleRate));
        samples = new Lazy<Task<short[]>>(() => Task.Run(() =>
        {
            var buffer = new float[Frames * Channels];
            render(buffer);
            return Array.ConvertAll(buffer, sample => short.CreateSaturating(MathF.Round(sample * FullScale)));
        }));
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Starts making the samples, unless that has begun already, and gives the task that yields them.</summary>
    public Task<short[]> Prepare() => samples.Value;
}
