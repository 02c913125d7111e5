/*
 * Prepares the catalog's clips, scales their samples by SoundClip.FullScale and measures them.
 * Every clip is tested for loudness, peak, offset and the jump from its end to its start; the
 * theme is also compared, second by second, with an effect.
 */
using Veltrane.Engine;
using Veltrane.Engine.Audio;

namespace Veltrane.Content.Tests.Sounds;

public sealed class SoundLibraryTests
{
    private static readonly AssetCatalog Catalog = GameContent.CreateCatalog();

    public static TheoryData<string> Paths => [.. Catalog.Paths<SoundClip>()];

    [Theory]
    [MemberData(nameof(Paths))]
    public async Task A_clip_is_audible_unclipped_centred_and_its_ends_meet(string path)
    {
        var clip = Catalog.Load<SoundClip>(path)!;
        var samples = await Samples(clip);

        Assert.InRange(Loudness(samples), 0.03, 0.3);
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);

        // A click is a step far larger than the clip's ordinary ones.
        var steps = samples.Zip(samples.Skip(clip.Channels), (a, b) => b - a);
        // Both samples belong to the first channel, as the steps above also stay within one
        // channel.
        Assert.InRange(Math.Abs(samples[0] - samples[^clip.Channels]), 0, 3 * Loudness(steps));
    }

    [Fact]
    public async Task The_theme_lasts_a_minute_without_a_gap_and_sits_under_the_effects()
    {
        var theme = Catalog.Load<SoundClip>("audioRes/BGM001")!;
        var music = await Samples(theme);
        var chime = await Samples(Catalog.Load<SoundClip>("audioRes/6528")!);

        Assert.True(theme.Length >= 60);
        // A chunk holds one second of all channels, so a silent second falls below 0.02 instead of
        // vanishing in the average.
        var seconds = music.Chunk(theme.SampleRate * theme.Channels);
        Assert.All(seconds, second => Assert.InRange(Loudness(second), 0.02, Loudness(chime)));
    }

    private static async Task<float[]> Samples(SoundClip clip) =>
        Array.ConvertAll(await clip.Prepare(), sample => sample / SoundClip.FullScale);

    /// <summary>
    /// Root mean square: 0.3 and -0.3 give 0.3, where a plain average would give 0.
    /// </summary>
    private static double Loudness(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
