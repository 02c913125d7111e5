using static Veltrane.Content.Sounds.Synth;

namespace Veltrane.Content.Sounds;

/// <summary>The band's drums and synthesisers. Each gives one hit or one note.</summary>
internal static class Instruments
{
    public static float[] Kick() =>
        Render(0.32, t => Math.Tanh(1.6 * Sine(50 * t + 3.2 * (1 - Decay(t, 0.022))) * Decay(t, 0.09)));

    public static float[] Snare()
    {
        var snare = Hiss(0.4, 0.085, 900).Through(LowPass(6500));
        snare.Add(Render(0.2, t => Sine(185 * t + 0.8 * (1 - Decay(t, 0.015))) * Decay(t, 0.04)), 0, 0.7);
        return snare;
    }

    /// <summary>A hi-hat or, with a long ring, a crash cymbal.</summary>
    public static float[] Cymbal(double ring) => Hiss(ring * 5, ring, 6000).Through(LowPass(11000));

    public static float[] Bass(int note, double seconds)
    {
        var hertz = Hertz(note);
        var bass = Plucked(hertz, seconds, floor: 260, sweep: 1300);
        bass.Add(Render(seconds, t => Sine(hertz * t + 0.5) * Rise(t, 0.004)), 0, 0.5);
        return bass;
    }

    public static float[] Pluck(int note, double seconds) => Plucked(Hertz(note), seconds, floor: 350, sweep: 4200);

    /// <summary>Slow strings of three detuned saws.</summary>
    public static float[] Pad(int note, double seconds)
    {
        var hertz = Hertz(note);
        return Render(seconds, t =>
                (Saw(hertz * 0.995, t + 0.3) + Saw(hertz, t) + Saw(hertz * 1.006, t + 0.7))
                * Rise(t, 0.18) * Rise(seconds - t, 0.3))
            .Through(LowPass(1700));
    }

    /// <summary>The tune's voice: a saw and a hollow square, with a vibrato that grows on long notes.</summary>
    public static float[] Lead(int note, double seconds)
    {
        var hertz = Hertz(note);
        return Render(seconds, t =>
            {
                var time = t + 0.0002 * Rise(t - 0.18, 0.3) * Sine(5.5 * t);
                var square = Saw(hertz, time) - Saw(hertz, time + 0.5 / hertz);
                var envelope = Rise(t, 0.012) * (0.7 + 0.3 * Decay(t, 0.12)) * Rise(seconds - t, 0.08);
                return (0.6 * square + 0.6 * Saw(hertz * 1.004, time)) * envelope;
            })
            .Through(LowPass(2900));
    }

    /// <summary>A saw through a filter that closes from <paramref name="sweep"/> hertz above its floor.</summary>
    private static float[] Plucked(double hertz, double seconds, double floor, double sweep)
    {
        const double Resonance = 1.2;
        var filter = LowPass(floor);
        return Render(seconds, t =>
        {
            filter.Change((floor + sweep * Decay(t, 0.06)) / Rate, Resonance);
            return filter.Process((float)Saw(hertz, t)) * Decay(t, seconds * 0.8);
        });
    }

    private static float[] Hiss(double seconds, double ring, double above)
    {
        var random = new Random(13);
        return Render(seconds, t => Noise(random) * Decay(t, ring)).Through(HighPass(above));
    }
}
