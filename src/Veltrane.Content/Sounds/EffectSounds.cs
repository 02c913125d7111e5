using static Veltrane.Content.Sounds.Synth;

namespace Veltrane.Content.Sounds;

/// <summary>Clicks, chimes, beeps and the crash. The notes are from A minor, the key of the music.</summary>
internal static class EffectSounds
{
    public static void Click(float[] clip)
    {
        clip.Add(Blip(620), 0);
        clip.Add(Blip(1760), 0, 0.25);
    }

    public static void Switch(float[] clip)
    {
        clip.Add(Blip(520), 0, 0.8);
        clip.Add(Blip(880), 0.045);
    }

    /// <summary>Coins on the counter under a rising chord.</summary>
    public static void Purchase(float[] clip)
    {
        int[] notes = [72, 76, 79, 84, 88];
        for (var i = 0; i < notes.Length; i++)
            clip.Add(Bell(notes[i], 0.9), 0.075 * i);
        Scatter(clip, new Random(5), count: 14, seconds: 0.45, gain: 0.3);
    }

    /// <summary>A bright pair of notes over the rush of the passed car.</summary>
    public static void Overtake(float[] clip)
    {
        var random = new Random(7);
        clip.Add(Render(0.4, t => Noise(random) * Rise(t, 0.06) * Decay(t, 0.1)).Through(BandPass(800, 0.9)), 0, 1.6);
        clip.Add(Bell(81, 0.3), 0, 0.7);
        clip.Add(Bell(88, 0.55), 0.07);
    }

    public static void Count(float[] clip) => clip.Add(Beep(69, 0.28), 0);

    /// <summary>The sound of the "GO!", not the countdown's picture <c>W_321.go</c>.</summary>
    public static void Go(float[] clip)
    {
        clip.Add(Beep(81, 0.85), 0);
        clip.Add(Beep(76, 0.85), 0, 0.35);
        clip.Add(Beep(69, 0.85), 0, 0.35);
    }

    /// <summary>One second of the clock running out.</summary>
    public static void Warning(float[] loop)
    {
        loop.Add(Beep(83, 0.11), 0.02);
        loop.Add(Beep(83, 0.11), 0.18, 0.8);
        loop.Add(Blip(990), 0.52, 0.5);
    }

    /// <summary>A deep blow, buckling panels, then breaking glass.</summary>
    public static void Crash(float[] clip)
    {
        var random = new Random(11);
        clip.Add(Render(1.1, t => Sine(42 * t + 4.5 * (1 - Decay(t, 0.05))) * Decay(t, 0.22)), 0, 1.3);
        clip.Add(Render(1.5, t => Noise(random) * Decay(t, 0.28)).Through(LowPass(320)), 0, 5);
        foreach (var start in (double[])[0, 0.045, 0.12, 0.21, 0.38])
        {
            var strength = Decay(start, 0.22);
            clip.Add(Render(0.3, t => Noise(random) * Decay(t, 0.05)).Through(LowPass(2800)), start, 2 * strength);
            clip.Add(Clang(170 + 260 * random.NextDouble(), 0.5), start, 0.4 * strength);
        }

        clip.Overdrive(2.2f);
        var shatter = Render(0.8, t => Noise(random) * Decay(t, 0.15)).Through(BandPass(5200, 1.2)).Through(LowPass(9000));
        clip.Add(shatter, 0.04, 0.5);
        Scatter(clip, random, count: 60, seconds: 1.45, gain: 0.15);
    }

    /// <summary>Small hard things that land, thickly at first.</summary>
    private static void Scatter(float[] clip, Random random, int count, double seconds, double gain)
    {
        for (var i = 0; i < count; i++)
        {
            var lateness = Math.Pow(random.NextDouble(), 1.8);
            var shard = Clang(2100 + 2400 * random.NextDouble(), 0.06 + 0.12 * random.NextDouble());
            clip.Add(shard, 0.05 + lateness * seconds, gain * (1 - 0.8 * lateness));
        }
    }

    private static float[] Blip(double hertz) =>
        Render(0.07, t => Sine(hertz * (t + 0.004 * (1 - Decay(t, 0.006)))) * Decay(t, 0.013));

    private static float[] Beep(int note, double seconds)
    {
        var hertz = Hertz(note);
        return Render(seconds, t =>
            (Sine(hertz * t) + 0.3 * Sine(2 * hertz * t) + 0.16 * Sine(3 * hertz * t))
            * Rise(t, 0.005) * Rise(seconds - t, seconds * 0.55));
    }

    private static float[] Bell(int note, double seconds)
    {
        var hertz = Hertz(note);
        return Render(seconds, t => Sine(hertz * t + 0.2 * Decay(t, 0.08) * Sine(2 * hertz * t)) * Decay(t, seconds / 5));
    }

    /// <summary>Struck metal or glass, whose overtones lie off the harmonic series.</summary>
    private static float[] Clang(double hertz, double seconds) => Render(seconds, t =>
        (Sine(hertz * t) + 0.6 * Sine(1.58 * hertz * t) + 0.3 * Sine(2.31 * hertz * t)) * Decay(t, seconds / 5));
}
