namespace Veltrane.Content.Maps;

/// <summary>
/// The road from edge to edge, for the road's shader: red is the tone of the asphalt, green solid paint, blue dashed paint.
/// They have few pixels along the road, so that lines stay sharp far away.
/// </summary>
internal static class RoadTextures
{
    private const float LaneWidth = 4;

    public static Texture OneWay { get; } = Paint(isTwoWay: false);

    public static Texture TwoWay { get; } = Paint(isTwoWay: true);

    private static PaintedTexture Paint(bool isTwoWay) => new(1024, 64, at =>
    {
        float x = (at.X * 2 - 1) * Course.HalfWidth;
        float fromCenter = MathF.Abs(x);
        float solid = Line(fromCenter, 2 * LaneWidth, 0.11f) + (isTwoWay ? Line(fromCenter, 0.17f, 0.075f) : 0);
        float dashed = Line(fromCenter, LaneWidth, 0.09f) + (isTwoWay ? 0 : Line(fromCenter, 0, 0.09f));
        float wear = 0.72f + 0.28f * Noise.Ramp(0.15f, 0.6f, Noise.Smooth(x * 22, at.Y * 32, repeatY: 32));
        return new Rgba(Tone(x, at.Y), solid * wear, dashed * wear);
    })
    { Repeats = true };

    private static float Line(float x, float middle, float halfWidth) =>
        Noise.Band(middle - halfWidth + 0.01f, middle + halfWidth - 0.01f, 0.02f, x);

    private static float Tone(float x, float along)
    {
        float inLane = MathF.Abs(MathF.Abs(x) % LaneWidth - LaneWidth / 2);
        float shoulder = Noise.Ramp(8.1f, 8.3f, MathF.Abs(x));
        float tyreTracks = Noise.Band(0.75f, 0.95f, 0.5f, inLane) * (1 - shoulder);
        float streaks = Noise.Layered(x * 3, along * 4, layers: 4, repeatY: 4) - 0.5f;
        float patches = Noise.Layered(x * 0.45f, along * 6, layers: 2, repeatY: 6) - 0.5f;
        return 0.5f - 0.055f * tyreTracks + 0.09f * streaks + 0.07f * patches + 0.06f * shoulder;
    }
}
