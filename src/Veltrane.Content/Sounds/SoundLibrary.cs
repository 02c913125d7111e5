/*
 * Pairs each clip's name with a length, a peak level and the method that synthesises it, then
 * registers the clips in the asset catalogue under their Jukebox paths. Music and Sound both build
 * a clip whose callback first fills the sample buffer and then scales it to the peak. The list is
 * static, so every catalogue is given the same clip objects.
 */
using Veltrane.Engine.Audio;

namespace Veltrane.Content.Sounds;

/// <summary>Every sound of the game. The peaks set the mix: effects on top, then the engine, then the music.</summary>
internal sealed class SoundLibrary : IContentPack
{
    /// <summary>
    /// A length must cover the last layer of its effect, because Synth.Add wraps any overrun round
    /// to the start. Purchase starts its last bell at 0.3 s and lets it ring for 0.9 s, which fits
    /// in 1.25 s.
    /// </summary>
    private static readonly SoundClip[] Clips =
    [
        Music("BGM001", Song.Theme),
        Music("guichu", Song.Riff),
        Sound("engine_idle", seconds: 3, peak: 0.26f, CarSounds.Idle),
        Sound("engine_accelerate", seconds: 3, peak: 0.2f, CarSounds.Accelerate),
        Sound("engine_throttle", seconds: 4, peak: 0.45f, CarSounds.Throttle),
        Sound("engine_slow", seconds: 1.6f, peak: 0.3f, CarSounds.SlowDown),
        Sound("tyre_squeal", seconds: 2, peak: 0.26f, CarSounds.Squeal),
        Sound("start", seconds: 1.6f, peak: 0.5f, CarSounds.Ignition),
        Sound("Resources/Audio/Track 01", seconds: 2.4f, peak: 0.5f, CarSounds.Ignition),
        Sound("Button13", seconds: 0.08f, peak: 0.4f, EffectSounds.Click),
        Sound("box_hub_button_press_2", seconds: 0.12f, peak: 0.36f, EffectSounds.Switch),
        Sound("6528", seconds: 1.25f, peak: 0.55f, EffectSounds.Purchase),
        Sound("Score", seconds: 0.65f, peak: 0.45f, EffectSounds.Overtake),
        Sound("468", seconds: 1, peak: 0.26f, EffectSounds.Warning),
        Sound("sfx_countdown_3", seconds: 0.3f, peak: 0.36f, EffectSounds.Count),
        Sound("sfx_countdown_2", seconds: 0.3f, peak: 0.39f, EffectSounds.Count),
        Sound("sfx_countdown_1", seconds: 0.3f, peak: 0.42f, EffectSounds.Count),
        Sound("sfx_countdown_go", seconds: 0.9f, peak: 0.5f, EffectSounds.Go),
        Sound("sfx_hit_beam_concrete", seconds: 1.8f, peak: 0.85f, EffectSounds.Crash),
    ];

    public void AddTo(AssetCatalog catalog)
    {
        foreach (var clip in Clips)
            catalog.Add(Jukebox.PathOf(clip.Name), () => clip);
    }

    /// <summary>
    /// The buffer is exactly as long as the song's bars, so a tail that wraps lands on the first
    /// beat of the loop.
    /// </summary>
    private static SoundClip Music(string name, Song song) =>
        Sound(name, song.Seconds, peak: 0.34f, stereo => new Band(song, stereo).Play(), channels: 2);

    private static SoundClip Sound(string name, float seconds, float peak, Action<float[]> synthesise, int channels = 1) =>
        new(name, seconds, samples =>
        {
            synthesise(samples);
            // Scaling comes last, so gains inside an effect only balance its layers against each
            // other. The buffer must hold some sound, as Normalise divides by its loudest sample.
            samples.Normalise(peak);
        }, channels);
}
