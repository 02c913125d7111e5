/*
 * Checks what the mixer puts out and how sounds keep time, using a one-second clip whose samples
 * are all 0.5, so that expected levels can be worked out by hand. Wait steps the world in frames
 * of 0.05 seconds and reads no samples, while Listen reads samples from Mixer.Current and does not
 * step the world. Each test gets its own world and a spawned source that is not yet playing.
 */
using Veltrane.Engine.Audio;

namespace Veltrane.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly SoundClip level = new("level", 1, samples => Array.Fill(samples, 0.5f));
    private readonly World world;
    private readonly SoundSource source = new();

    public MixerTests()
    {
        var catalog = new AssetCatalog();
        catalog.Add("audioRes/level", () => level);
        catalog.Add("Voices/level", () => level);
        world = new World(catalog, seed: 1);
        source.Clip = level;
        new Entity("speaker").With(source).Spawn();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Unheard_sources_follow_game_time_through_pause_pitch_and_end()
    {
        // Playing for 0.2 seconds brings Time from 0.2 to 0.4, and the pause adds nothing. At
        // pitch 2 the next 0.2 seconds count double, up to 0.8, and 0.2 more pass the clip's end
        // at 1.
        source.Time = 0.2f;
        source.Play();
        Wait(0.2f);
        source.Pause();
        Wait(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.4f, source.Time, 0.001f);

        source.Pitch = 2;
        source.Play();
        Wait(0.2f);
        Assert.Equal(0.8f, source.Time, 0.001f);
        Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Starting_looping_turning_down_pausing_and_hiding_never_click()
    {
        source.Loop = true;
        Action[] changes = [source.Play, () => source.Volume = 0.2f, source.Pause, source.Play, () => source.Shown = false];
        // The leading 0 makes the step out of silence count too. Each 1.2 seconds of listening
        // also cross the point where the clip loops.
        List<float> heard = [0];
        List<double> settled = [];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Listen(1.2f));
            settled.Add(Math.Round(heard[^1], 3));
        }

        Assert.Equal([0.5, 0.1, 0, 0.1, 0], settled);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void A_pile_of_sounds_stays_within_full_scale_and_a_wild_pitch_does_no_harm()
    {
        source.Pitch = float.NaN;
        source.Play();
        // Six sounds of 0.5 would add up to 3 by themselves.
        for (var i = 0; i < 6; i++)
            Jukebox.PlaySound("level");
        Assert.All(Listen(0.05f), sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Fact]
    public void A_device_hears_silence_until_a_clip_is_made_and_then_all_of_it()
    {
        using var mayFinish = new ManualResetEventSlim();
        source.Clip = new SoundClip("slow", 1, samples =>
        {
            mayFinish.Wait();
            Array.Fill(samples, 0.5f);
        });
        source.Play();
        var early = new float[512];
        Mixer.Current.Read(early);
        mayFinish.Set();

        Assert.All(early, sample => Assert.Equal(0, sample));
        // Had the early read used up part of the clip, this last sample would lie past its end.
        Assert.Equal(0.5f, Listen(1)[^1]);
    }

    [Fact]
    public void Music_plays_once_at_its_volume_and_obeys_its_switch()
    {
        Jukebox.PlayMusic("level");
        Jukebox.PlayMusic("level");
        Jukebox.MusicVolume = 0.5f;
        // One clip at half volume gives 0.25, where two at once would give 0.5. After 1.5 seconds
        // only looping music is still heard.
        Assert.Equal(0.25f, Listen(1.5f)[^1], 0.001f);

        Jukebox.MusicOn = false;
        Jukebox.PlayMusic("level");
        Jukebox.PlaySound("no such sound");
        Assert.Equal(0, Listen(0.1f)[^1]);
    }

    [Fact]
    public void A_voice_reports_its_beginning_and_its_end_once()
    {
        List<string> events = [];
        Jukebox.PlayVoice("Voices/level", () => events.Add("begin"), () => events.Add("end"));
        Wait(0.9f);
        Assert.Equal(["begin"], events);
        Wait(1);
        Assert.Equal(["begin", "end"], events);
    }

    private static float[] Listen(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Current.HasListener = true;
        Mixer.Current.Read(stereo, waitForClips: true);
        return stereo;
    }

    private void Wait(float seconds)
    {
        // As a double, 0.2f / 0.05 is slightly above 4, so without rounding the loop would run a
        // fifth frame.
        for (var frame = 0; frame < Math.Round(seconds / 0.05); frame++)
            world.Step(0.05f);
    }
}
