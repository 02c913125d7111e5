/*
 * Builds a palm whose trunk goes into site.Solid while its crown is built twice, feathered in
 * site.Detail and as plain blades in site.Distant. Both crowns follow the same Spine curve with
 * the same random draws, so they keep the same shape when one stands in for the other.
 */
using static Veltrane.Content.Maps.SceneryShapes;

namespace Veltrane.Content.Maps;

// Palms, whose fronds are feathered from close by and plain from afar.
internal static partial class Plants
{
    private const int Fronds = 12;

    public static void Palm(Site site, Vector3 foot)
    {
        float height = site.Between(7.5f, 12.5f);
        var lean = Heading(site.Between(0, 1)) * site.Between(0.5f, 2.6f);
        var crown = Trunk(1);
        site.Solid.Paint(site.Hue(0xC29A6C, 0xAD875E));
        site.Solid.Tube([Trunk(-0.05f), Trunk(0.35f), Trunk(0.7f), crown], share => 0.33f - 0.17f * share, sides: 4);
        site.Detail.Paint(Rgba.Hex(0x6B5228)).Sphere(crown - Up * 0.25f, 0.42f, sides: 5);
        for (int i = 0; i < Fronds; i++)
        {
            bool isLow = i % 2 == 0;
            var green = isLow ? site.Hue(0x1F7D3A, 0x2B8C3C) : site.Hue(0x44A53B, 0x6CB83C);
            var outward = Heading((float)i / Fronds + site.Between(0, 0.05f));
            // Low fronds rise little and end below the crown: at share 1 a rise of 0.6 gives 0.6 -
            // 0.85 = -0.25 of the length. High ones, with 1.4, end 0.55 above it.
            var (length, rise) = (site.Between(3.3f, 4.4f), isLow ? site.Between(0.15f, 0.6f) : site.Between(0.8f, 1.4f));
            var across = Vector3.Cross(Up, outward) * length;
            FeatheredFrond(site.Detail.Paint(green, Leaf), Spine, across);
            var droop = Spine(0.55f) - Up * length * 0.2f;
            site.Distant.Paint(green, Leaf).Blade(crown, Spine(0.5f), droop + across * 0.13f);
            site.Distant.Blade(Spine(0.5f), Spine(1), droop - across * 0.13f);

            Vector3 Spine(float share) => crown + (outward * share + Up * (rise * share - 0.85f * share * share)) * length;
        }

        Vector3 Trunk(float share) => foot + lean * share * share + Up * height * share;
    }

    private static void FeatheredFrond(MeshBuilder mesh, Func<float, Vector3> spine, Vector3 across)
    {
        // A float, so that i / Steps is not a whole-number division.
        const float Steps = 7;
        for (int i = 0; i < Steps; i++)
        {
            // Leaflets span 1.6 steps and so overlap. The last would end at 7.6 / 7, hence the
            // limit of 1.
            var (from, to) = (spine(i / Steps), spine(MathF.Min(1, (i + 1.6f) / Steps)));
            float width = 0.05f + 0.12f * float.SinPi((i + 0.7f) / (Steps + 0.7f));
            var hang = spine((i + 1.4f) / Steps) - Up * width * across.Length() * 0.9f;
            mesh.Blade(from, to, hang + across * width).Blade(from, to, hang - across * width);
        }
    }
}
