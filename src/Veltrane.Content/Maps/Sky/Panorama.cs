using System.Runtime.CompilerServices;

namespace Veltrane.Content.Maps;

/// <summary>
/// The picture of all that is too far away to move: sky, sun or moon, clouds and skyline. A place in it is a slope as seen
/// from the road, across and up for each unit ahead.
/// </summary>
internal sealed class Panorama
{
    // The sky's shader maps directions to the picture by the same three measures.
    private const float HalfSpan = 1.4f;
    private const float Top = 0.68f;
    private const float Bottom = -0.02f;

    private const int Width = 2048;
    private const int Height = 512;
    private const float Pixel = 2 * HalfSpan / Width;

    /// <summary>A box round every camera, on which the shader shows the picture.</summary>
    public static Mesh Dome { get; } = MeshBuilder.Lazy(mesh => mesh.Box(Vector3.Zero, new Vector3(100)));

    /// <summary>The sky's colours by height, from the horizon up.</summary>
    public required (float Height, Rgba Color)[] Gradient { get; init; }

    /// <summary>The layers of the skyline, nearest first.</summary>
    public required Ridge[] Skyline { get; init; }

    /// <summary>The place of the sun or moon.</summary>
    public required Vector2 Orb { get; init; }

    public float OrbRadius { get; init; } = 0.028f;

    public Rgba OrbColor { get; init; } = Rgba.White;

    /// <summary>The glow round the sun or moon; its alpha is its strength.</summary>
    public required Rgba Aura { get; init; }

    /// <summary>Whether there are stars, and the orb is the moon.</summary>
    public bool IsNight { get; init; }

    public required Rgba CloudLight { get; init; }

    public required Rgba CloudShade { get; init; }

    /// <summary>About the share of the sky under cloud.</summary>
    public float CloudCover { get; init; } = 0.4f;

    /// <summary>1 for heaped clouds, more for long streaks.</summary>
    public float CloudStretch { get; init; } = 1;

    public Texture Picture()
    {
        var tops = new Lazy<float[][]>(() => Array.ConvertAll(Skyline, ridge =>
            Enumerable.Range(0, Width).Select(column => ridge.Top((column + 0.5f) * Pixel - HalfSpan)).ToArray()));
        return new PaintedTexture(Width, Height, at =>
            Seen(new Vector2((2 * at.X - 1) * HalfSpan, float.Lerp(Top, Bottom, at.Y)), tops.Value, (int)(at.X * Width), 0));
    }

    /// <summary>Fades clouds and stars out below the top row, which a tall window draws out upward.</summary>
    private static float BelowTop(Vector2 place) => Noise.Ramp(Top - 0.01f, Top - 0.1f, place.Y);

    [MethodImpl(Hot.Code)]
    private Rgba Seen(Vector2 place, float[][] tops, int column, int firstLayer)
    {
        for (int layer = firstLayer; layer < Skyline.Length; layer++)
        {
            float top = tops[layer][column];
            float cover = (top - place.Y) / Pixel + 0.5f;
            if (cover <= 0)
                continue;
            var color = Skyline[layer].Color(place.X, MathF.Max(0, place.Y), MathF.Max(0, top));
            return cover >= 1 ? color : Rgba.Lerp(Seen(place, tops, column, layer + 1), color, cover);
        }
        return Clouded(ClearSky(place), place);
    }

    [MethodImpl(Hot.Code)]
    private Rgba ClearSky(Vector2 place)
    {
        var color = Gradient[0].Color;
        for (int i = 1; i < Gradient.Length && place.Y > Gradient[i - 1].Height; i++)
        {
            float share = (place.Y - Gradient[i - 1].Height) / (Gradient[i].Height - Gradient[i - 1].Height);
            color = Rgba.Lerp(color, Gradient[i].Color, share);
        }
        if (IsNight)
        {
            float luck = Noise.Hash((int)MathF.Floor(place.X / Pixel), (int)(place.Y / Pixel));
            color = Rgba.Lerp(color, Rgba.White, (luck - 0.9982f) * 480 * Noise.Ramp(0.1f, 0.4f, place.Y) * BelowTop(place));
        }
        float away = Vector2.Distance(place, Orb) / OrbRadius;
        color = Rgba.Lerp(
            color, Aura with { A = 1 }, Aura.A * (0.55f / (1 + away * away * 0.02f) + 0.6f / (1 + away * away * 0.25f)));
        if (away > 1.1f)
            return color;
        float seas = IsNight ? Noise.Ramp(0.45f, 0.65f, Noise.Layered(place.X * 60, place.Y * 60, layers: 3)) : 0;
        return Rgba.Lerp(color, OrbColor.Shaded(1 - 0.16f * seas), Noise.Ramp(1.04f, 0.96f, away));
    }

    [MethodImpl(Hot.Code)]
    private Rgba Clouded(Rgba sky, Vector2 place)
    {
        // Clouds lie on a ceiling, so they shrink and flatten toward the horizon.
        float distance = 1 / (place.Y + 0.3f);
        var spot = new Vector2(place.X * (1.3f + distance * 0.75f) / CloudStretch + 40, distance * 3.1f);
        float threshold = 0.76f - 0.45f * CloudCover;
        float bulk = Noise.Layered(spot.X, spot.Y, layers: 2);
        if (bulk < threshold - 0.13f)
            return sky;
        float billows = (Noise.Layered(spot.X * 5, spot.Y * 4.2f, layers: 4) - 0.5f) * 0.3f;
        float cover =
            Noise.Ramp(0, 0.03f + 0.015f * CloudStretch, bulk + billows - threshold) * Noise.Ramp(0.01f, 0.12f, place.Y);
        cover *= Noise.Ramp(0.8f, 3.2f, Vector2.Distance(place, Orb) / OrbRadius) * BelowTop(place);
        if (cover <= 0)
            return sky;

        // Cloud is bright where it thins out toward the sun.
        var sunward = spot + new Vector2(0.05f * MathF.Sign(Orb.X), Orb.Y > 0.2f ? -0.16f : 0.16f);
        var nearby = Vector2.Lerp(spot, sunward, 0.4f);
        float towardSun = Noise.Layered(sunward.X, sunward.Y, layers: 2);
        float relief = billows / 0.3f + 0.5f - Noise.Layered(nearby.X * 5, nearby.Y * 4.2f, layers: 3);
        var cloud = Rgba.Lerp(CloudShade, CloudLight, 0.74f + (bulk - towardSun) * 4.5f + relief * 1.3f);
        return Rgba.Lerp(sky, cloud with { A = 1 }, cover * cloud.A);
    }
}
