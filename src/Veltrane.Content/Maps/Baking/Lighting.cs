using System.Runtime.CompilerServices;

namespace Veltrane.Content.Maps;

/// <summary>The light that falls on a piece: the sun with its shadows, the sky and the lamps.</summary>
internal sealed class Lighting
{
    private const float SliceLength = 10;
    private const int Slices = (int)(Course.Length / SliceLength);

    private readonly Atmosphere air;
    private readonly Vector3 toSun;
    private readonly ShadowMap nearShadows;
    private readonly ShadowMap farShadows;
    private readonly Lamp[][] lampsBySlice;

    public Lighting(Atmosphere air, List<Lamp> lamps, params ReadOnlySpan<Mesh> shadowCasters)
    {
        (this.air, toSun) = (air, Vector3.Normalize(air.ToSun));
        nearShadows = new ShadowMap(toSun, halfWidth: 36, cell: 0.25f);
        farShadows = new ShadowMap(toSun, halfWidth: 500, cell: 2);
        foreach (var mesh in shadowCasters)
        {
            nearShadows.Add(mesh);
            farShadows.Add(mesh);
        }

        // The pieces before and after this one are taken to have the same lamps, so that pools of light cross the joins.
        Lamp[] all =
        [
            .. from lamp in lamps
               from shift in new[] { -Course.Length, 0, Course.Length }
               select lamp with { Position = lamp.Position + Vector3.UnitZ * shift },
        ];
        lampsBySlice = [.. Enumerable.Range(0, Slices).Select(slice => Array.FindAll(all, lamp =>
            MathF.Abs(lamp.Position.Z - (slice + 0.5f) * SliceLength) < lamp.Reach + SliceLength / 2))];
    }

    /// <summary>The light on a surface. A leaf lets the sun through from behind.</summary>
    [MethodImpl(Hot.Code)]
    public Rgba At(Vector3 place, Vector3 normal, bool isLeaf = false)
    {
        var light = Vector4.Lerp(air.GroundLight.ToVector(), air.SkyLight.ToVector(), normal.Y * 0.5f + 0.5f);

        // A little more light from behind the driver keeps shapes readable in the shade.
        light *= 1 - 0.14f * normal.Z + 0.06f * normal.X;
        float facing = Vector3.Dot(normal, toSun);
        if (isLeaf)
            light += air.Sunlight.ToVector() * (0.35f + 0.6f * MathF.Abs(facing));
        else if (facing > 0)
            light += air.Sunlight.ToVector() * MathF.Sqrt(facing) * Sunshine(place, normal);
        foreach (var lamp in lampsBySlice[Math.Clamp((int)(place.Z / SliceLength), 0, Slices - 1)])
        {
            var toLamp = lamp.Position - place;
            float left = 1 - toLamp.LengthSquared() / (lamp.Reach * lamp.Reach);
            if (left > 0)
                light += lamp.Color.ToVector() * left * left * MathF.Max(
                    0.1f, Vector3.Dot(normal, toLamp) / (toLamp.Length() + 0.1f));
        }
        return new Rgba(light.X, light.Y, light.Z);
    }

    /// <summary>The corner with the light worked into its colour.</summary>
    public Vertex Lit(Vertex corner)
    {
        var (color, finish) = (Rgba.Unpack(corner.Color), Rgba.Unpack(corner.Finish));
        var (glow, isLeaf) = (finish.B, finish.A > 0);
        return corner with { Color = Rgba.Lerp(color * At(corner.Position, corner.Normal, isLeaf), color, glow).Pack() };
    }

    private float Sunshine(Vector3 place, Vector3 normal) =>
        nearShadows.Sunshine(place, normal) ?? farShadows.Sunshine(place, normal) ?? 1;
}
