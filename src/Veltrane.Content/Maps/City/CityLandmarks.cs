/*
 * Builds four landmarks, mostly into the site's solid mesh, and adds halos, glows and lamps to
 * match. The mesh can be moved by At or doubled by Mirrored, but halos, glows and lamps are given
 * in the piece's own measures, so each method works out their places itself. Tint stays on the
 * mesh until it is cleared, so a method that sets it must set it back to null before painting
 * parts that should keep their plain colour.
 */
namespace Veltrane.Content.Maps;

/// <summary>The city's great structures.</summary>
internal static class CityLandmarks
{
    private static readonly Rgba Concrete = Rgba.Hex(0x9A96AC);

    /// <summary>A road on piers that crosses overhead, with a strip of light along its edge.</summary>
    public static void Overpass(Site site, float z, float height, float yaw, Rgba light)
    {
        var mesh = site.Solid;
        // Inside this placement the deck runs along Z and its underside lies at 0, so the piers
        // reach down to -height. The added 90 degrees lay it square across the road when yaw is 0.
        using var placed = mesh.At(new Vector3(0, height, z), yaw: yaw + 90);
        mesh.Paint(Concrete)
            .Strip(-90, 90, 6, new(-6, 2.8f), new(6, 2.8f), new(6, 1), new(3.5f, 0), new(-3.5f, 0), new(-6, 1), new(-6, 2.8f));
        mesh.Paint(Neon.Hot(light), Finish.Glowing).Strip(-90, 90, 30, new(6.15f, 1.4f), new(6.15f, 1.1f));
        Vector2[] pier = [new(-1.4f, -height), new(-1.4f, -3), new(-3.5f, 0), new(3.5f, 0), new(1.4f, -3), new(1.4f, -height)];
        foreach (float along in Course.Every(30, -90, 90))
        {
            mesh.Paint(Concrete).Extrude(pier, along - 1, along + 1);
            mesh.Rod(new(5.6f, 2.8f, along), new(5.6f, 8, along), 0.14f);
            site.Halo(OnEdge(along, 8), 2, Neon.Amber);
        }
        Neon.Glow(site, [OnEdge(-90, 1.25f), OnEdge(90, 1.25f)], 1.1f, light);
        site.Lamps.Add(new Lamp(new(0, height - 4, z - 9), light.Shaded(1.3f), 22));

        // Repeats by hand the turn and shift of the placement above, for lights that are not drawn
        // through the mesh. The two must change together, or the glow leaves the edge.
        Vector3 OnEdge(float along, float up) =>
            Vector3.Transform(new Vector3(6.4f, up, along), Rotations.FromAngles(0, yaw + 90, 0)) + new Vector3(0, height, z);
    }

    public static void BigWheel(Site site, Vector3 foot)
    {
        const int Spokes = 20;
        const float Radius = 29;
        // The hub is 35 above the foot and the rim comes down to 6. The cabins hang 1.6 below the
        // rim with a radius of 1.3, so the lowest clears the foot by 3.1.
        var (mesh, hub) = (site.Solid, foot + Vector3.UnitY * (Radius + 6));
        foreach (int side in Course.Sides)
            mesh.Paint(Concrete, new Finish(Glow: 0.5f)).Rod(foot + new Vector3(side * 15, 0, -2), hub - Vector3.UnitZ * 2, 0.9f);
        foreach (var (radius, color) in new[] { (Radius, Neon.Pink), (Radius * 0.62f, Neon.Cyan), (2.5f, Neon.Amber) })
        {
            // Half steps between spokes make the rim rounder, and the extra point, number 40,
            // falls on the first again and closes the ring.
            Vector3[] rim = [.. Enumerable.Range(0, 2 * Spokes + 1).Select(i => Round(i / 2f, radius))];
            mesh.Paint(Neon.Hot(color), Finish.Glowing).Tube(rim, 0.38f, sides: 3);
            Neon.Glow(site, rim, 2.4f, color);
        }
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            mesh.Paint(spoke % 2 == 0 ? Neon.Violet : Neon.Cyan, Finish.Glowing).Rod(hub, Round(spoke, Radius), 0.2f);
            mesh.Paint(Neon.Hot(Neon.Amber), Finish.Glowing)
                .Sphere(Round(spoke, Radius) - new Vector3(0, 1.6f, 1), 1.3f, sides: 6);
        }

        // Spokes are 18 degrees apart, counted from positive X: spoke 5 points straight up.
        Vector3 Round(float spoke, float radius) =>
            hub + new Vector3(float.CosPi(2 * spoke / Spokes), float.SinPi(2 * spoke / Spokes), 0) * radius;
    }

    /// <summary>A floodlit broadcasting tower.</summary>
    public static void Spire(Site site, Vector3 foot)
    {
        var mesh = site.Solid;
        // The halos add the foot themselves, as the placement below moves only what is drawn
        // through the mesh. This one sits at -13, in front of the widest rim, which reaches 11.5.
        site.Halo(foot + new Vector3(0, 77, -13), 22, Neon.Cyan.Shaded(0.3f));
        site.Halo(foot + Vector3.UnitY * 122, 4, Rgba.Hex(0xFF3040));
        using var placed = mesh.At(foot);
        foreach (var rib in SceneryShapes.Ring(Vector3.Zero, 6, _ => 1))
        {
            // Follows the shaft's profile below at the same heights but 0.2 further out, so a
            // change to one must be made to the other or the ribs sink into the wall.
            Vector3[] path =
            [
                rib * 9.2f, (rib * 4.2f) with { Y = 18 }, (rib * 2.5f) with { Y = 45 }, (rib * 2.4f) with { Y = 70 },
            ];
            mesh.Paint(Neon.Hot(Neon.Pink), Finish.Glowing).Tube(path, 0.22f, sides: 3);
        }
        mesh.Tint = (place, _) => Rgba.Lerp(Neon.Violet.Shaded(0.55f), Concrete, place.Y / 70);
        mesh.Paint(Concrete, new Finish(Glow: 0.7f))
            .Lathe([new(9, 0), new(4, 18), new(2.3f, 45), new(2.2f, 70), new(11, 75)], smooth: false);
        mesh.Lathe([new(11.5f, 78), new(6, 82), new(1.6f, 85), new(0.2f, 122)], smooth: false).Tint = null;
        // Fills the gap between shaft and crown from 75 to 78, after the tint is cleared so that
        // it keeps its own colour.
        mesh.Paint(Neon.Hot(Neon.Cyan), Finish.Glowing).Lathe([new(11, 75), new(11.5f, 78)])
            .Lathe([new(0, 92), new(3.4f, 93), new(0, 95)]);
    }

    /// <summary>A pylon astride the road, with fans of lit stays before and behind it.</summary>
    public static void HarpBridge(Site site, float z)
    {
        const int Stays = 11;
        var mesh = site.Solid;
        // Only the half at positive X is described here. What lies on the middle line, the halo
        // and the lamps, stays outside, or it would be added twice.
        mesh.Mirrored(() =>
        {
            mesh.Tint = (place, _) => Rgba.Lerp(Rgba.White, Neon.Hot(Neon.Cyan), place.Y / 70);
            mesh.Paint(Concrete, new Finish(Glow: 0.7f));
            mesh.Extrude(
                [new(12, 0), new(15.5f, 0), new(1.8f, 56), new(1, 78), new(0, 78), new(0, 51)], z - 1.8f, z + 1.8f).Tint = null;
            for (int stay = 1; stay <= Stays; stay++)
            {
                mesh.Paint(stay % 2 == 0 ? Neon.Pink : Neon.Cyan, Finish.Glowing);
                // The further a stay's foot is from the pylon, the higher it is tied, so the stays
                // of a fan do not cross: the first runs from 15 away to height 54.1, the eleventh
                // from 165 away to 75.1.
                foreach (int way in Course.Sides)
                    mesh.Rod(new(10.8f, 0, z + way * stay * 15), new(0.6f, 52 + stay * 2.1f, z), 0.085f);
            }
        });
        site.Halo(new(0, 79, z - 2), 4, Rgba.Hex(0xFF3040));
        foreach (float at in Course.Every(45, z - 160, z + 160))
            site.Lamps.Add(new Lamp(new(0, 8, at), Rgba.Lerp(Neon.Pink, Neon.Cyan, MathF.Abs(at - z) / 150).Shaded(0.8f), 18));
    }
}
