using static Veltrane.Content.Sounds.Synth;

namespace Veltrane.Content.Sounds;

/// <summary>The engine and the tyres. Loops use whole seconds and whole frequencies, so their ends meet.</summary>
internal static class CarSounds
{
    // No two cylinders sound alike. The pattern repeats once a cycle, and that gives the growl below the firing note.
    private static readonly double[] EightCylinders = [1, 0.62, 0.9, 0.78, 0.55, 0.96, 0.66, 0.84];
    private static readonly double[] SixCylinders = [1, 0.7, 0.92, 0.6, 0.86, 0.76];

    /// <summary>The engine's body, made at high revs: the race slows it to a burble at about a sixth of this pitch.</summary>
    public static void Idle(float[] loop) => Engine(loop, firingsPerSecond: 200, EightCylinders, rasp: 0.5, brightness: 2600);

    /// <summary>The hard edge of an open throttle. At top speed it fires in step with the idle loop.</summary>
    public static void Accelerate(float[] loop) => Engine(loop, firingsPerSecond: 120, SixCylinders, rasp: 0.9, brightness: 3000);

    /// <summary>The throttle opened from rest and held.</summary>
    public static void Throttle(float[] clip) =>
        Sweep(clip, progress => 0.45 + 1.1 * Math.Sqrt(progress), progress => Rise(progress, 0.04) * Rise(1 - progress, 0.15));

    /// <summary>The revs falling away.</summary>
    public static void SlowDown(float[] clip) =>
        Sweep(clip, progress => 0.4 + Decay(progress, 0.4), progress => Rise(progress, 0.04) * Rise(1 - progress, 0.6));

    /// <summary>The starter turns, the engine catches, flares and settles.</summary>
    public static void Ignition(float[] clip)
    {
        const double Catch = 0.25;
        Sweep(
            clip,
            progress => progress < Catch ? 0.1 : 0.3 + 1.5 * Rise(progress - Catch, 0.12) * Decay(progress - Catch, 0.22),
            progress => (0.4 + 0.6 * Rise(progress - Catch, 0.03)) * Rise(1 - progress, 0.35));
        var starter = Render(Catch * clip.Length / Rate, t => Saw(310, t + 0.006 * Sine(9 * t)) * (0.6 + 0.4 * Sine(9 * t)));
        clip.Add(starter.Through(LowPass(1400)), 0, 0.25);
    }

    /// <summary>Rubber that sticks and slips: wavering tones over a scrub of noise.</summary>
    public static void Squeal(float[] loop)
    {
        var random = new Random(3);
        float[] Band(double hertz, double q) =>
            loop.Select(_ => (float)Noise(random)).ToArray().LoopThrough(BandPass(hertz, q)).LoopThrough(BandPass(hertz, q));

        var waver = Band(14, 0.6).Normalise(1);
        var chatter = Band(70, 1).Normalise(1);
        var scrub = Band(900, 0.9).Normalise(1);
        for (var i = 0; i < loop.Length; i++)
        {
            var time = (double)i / Rate;
            var front = 930 * time + 0.9 * waver[i] + 1.6 * Sine(2 * time) + 0.15 * chatter[i];
            var rear = 1170 * time - 1.1 * waver[i] + 1.2 * Sine(3 * time);
            var tones = Sine(front) + 0.3 * Sine(2 * front) + 0.08 * Sine(3 * front) + 0.5 * Sine(rear) + 0.1 * Sine(2 * rear);
            loop[i] = (float)(tones * (0.7 + 0.4 * chatter[i]) + 1.5 * scrub[i]);
        }
    }

    private static void Engine(float[] loop, int firingsPerSecond, double[] cylinders, double rasp, double brightness)
    {
        var random = new Random(firingsPerSecond);
        var period = 1.0 / firingsPerSecond;

        // Each firing is a thump, the ring of the exhaust pipe and a burst of rushing gas.
        var pulse = Render(period * 5, t =>
            Sine(t / period) * Decay(t, period * 0.9)
            + 0.6 * Sine(2.6 * t / period) * Decay(t, period * 0.7)
            + 0.5 * rasp * Sine(6.3 * t / period) * Decay(t, period * 0.4));
        var firings = loop.Length / Rate * firingsPerSecond;
        for (var firing = 0; firing < firings; firing++)
        {
            var strength = cylinders[firing % cylinders.Length];
            var start = (firing + 0.22 * (1 - strength) + 0.025 * random.NextDouble()) * period;
            loop.Add(pulse, start, strength * strength * (1 + 0.12 * Noise(random)));
            loop.Add(Render(period, t => Noise(random) * Decay(t, period * 0.3)), start, strength * rasp);
        }

        loop.Overdrive(1.4f + (float)rasp).LoopThrough(LowPass(brightness)).LoopThrough(HighPass(30));
    }

    /// <summary>Plays the open-throttle loop along curves of pitch and level, both given over the clip's progress.</summary>
    private static void Sweep(float[] clip, Func<double, double> pitch, Func<double, double> level)
    {
        var loop = new float[Rate];
        Accelerate(loop);
        var position = 0.0;
        for (var i = 0; i < clip.Length; i++)
        {
            var progress = (double)i / clip.Length;
            var frame = (int)position;
            var sample = double.Lerp(loop[frame % Rate], loop[(frame + 1) % Rate], position - frame);
            clip[i] = (float)(sample * level(progress) * Rise(i, 200));
            position += pitch(progress);
        }
    }
}
