namespace Veltrane.Game.Race;

/// <summary>What the experimental engine sounds share: gears of equal width, revs within a gear, and gliding pitch.</summary>
internal static class RevModel
{
    public const float PitchStep = 0.2f;
    public const float GlideSeconds = 2;
    private const float GearFactorRate = 5;

    /// <summary>The gear after one look at the speed: one up or down, or straight to 0 when the speed is that low.</summary>
    public static int Shift(int gear, int gears, float speedShare)
    {
        float width = 1f / gears;
        if (gear > 0 && speedShare < width * gear)
            return speedShare < width ? 0 : gear - 1;
        return gear < gears && speedShare > width * (gear + 1) ? gear + 1 : gear;
    }

    /// <summary>One frame's move toward how far through its gear the speed is.</summary>
    public static float EaseGearFactor(float factor, int gear, int gears, float speedShare) =>
        Maths.Lerp(factor, Maths.InverseLerp((float)gear / gears, (gear + 1f) / gears, speedShare), GearFactorRate * Clock.Delta);

    /// <summary>The revs at a place in a gear. Higher gears begin at higher revs.</summary>
    public static float Revs(float gearFactor, int gear, int gears, float boundary = 1)
    {
        float rest = 1 - (float)gear / gears;
        return gearFactor * (1 - rest + boundary * rest) + (1 - gearFactor) * boundary * (1 - rest * rest);
    }

    public static void GlideDown(SoundSource? source, int toGear)
    {
        if (source is not null)
            Glide(source, source.Pitch, toGear == 0 ? 1 : source.Pitch - PitchStep, GlideSeconds);
    }

    /// <summary>Raises the pitch by a step, after first dropping it by <paramref name="dip"/>.</summary>
    public static void GlideUp(SoundSource? source, float seconds, float dip = 0)
    {
        if (source is not null)
            Glide(source, source.Pitch - dip, source.Pitch + PitchStep, seconds);
    }

    private static void Glide(SoundSource source, float from, float to, float seconds) =>
        Tween.Value(source, from, to, seconds, pitch => source.Pitch = pitch);
}
