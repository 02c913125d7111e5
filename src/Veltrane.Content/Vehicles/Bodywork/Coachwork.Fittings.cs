namespace Veltrane.Content.Vehicles;

// Wings, spoilers, racks and the like.
internal sealed partial class Coachwork
{
    /// <summary>A wing on two struts, a height above the deck.</summary>
    public Coachwork Wing(Coat coat, float z, float height, float halfSpan, float chord = 0.3f)
    {
        float deck = Body.Shell.HeightAt(halfSpan * 0.55f, z);
        using (Mesh.At(new Vector3(0, deck + height, z), pitch: 8))
        {
            (float Z, float Y)[] section = [(0.5f, 0), (0.3f, -0.08f), (-0.1f, -0.06f), (-0.5f, 0.06f), (-0.1f, 0.03f),
                (0.3f, 0.04f)];
            coat.On(Mesh).Loft([Rib(0, 0.04f), Rib(halfSpan * 0.6f, 0.025f), Rib(halfSpan, 0)], closed: true);
            Block(Coat.Black, new(halfSpan, 0, -0.01f), new(0.016f, 0.12f, chord * 1.12f));

            Vector3[] Rib(float x, float lead) =>
                Array.ConvertAll(section, point => new Vector3(x, point.Y * chord, point.Z * chord + lead));
        }
        using (Mesh.At(new Vector3(halfSpan * 0.55f, deck + height / 2 - 0.03f, z + height * 0.25f), pitch: -22))
            return Block(Coat.Black, Vector3.Zero, new(0.022f, height + 0.06f, 0.12f));
    }

    /// <summary>A lip that carries the rear edge of the boot or of the roof on, by a reach and a rise.</summary>
    public Coachwork Spoiler(Skin skin, Coat coat, float reach, float rise)
    {
        int steps = Detail.Pick(1, 3, 8);
        var rounds = Enumerable.Range(0, steps + 1).Select(i => 1.7f * i / steps).ToArray();
        var edge = Array.ConvertAll(rounds, round =>
            skin.Shell.WallPoint(round, 1) + new Vector3(0, rise, -reach) * (1 - MathF.Pow(round / 1.9f, 4)));
        var root = Array.ConvertAll(rounds, round => skin.Shell.LidPoint(round, 0.12f) + new Vector3(0, 0.002f, 0.08f));
        var under = Array.ConvertAll(rounds, round => skin.Shell.WallPoint(round, 0.93f));
        coat.On(Mesh).Loft([root, edge, edge, under]);
        return this;
    }

    public Coachwork RoofRails(Coat coat)
    {
        (float Round, float Lift)[] path = [(2, -0.01f), (2.06f, 0.045f), (2.35f, 0.05f), (2.65f, 0.05f), (2.88f, 0.04f),
            (2.96f, -0.01f)];
        return Pipe(coat, 0.018f,
            [.. path.Select(step => Cabin.Shell.LidPoint(step.Round, 0.08f) + new Vector3(0, step.Lift, 0))]);
    }

    /// <summary>A scoop on the middle line of the bonnet or the roof, open toward the front.</summary>
    public Coachwork Scoop(Skin skin, Coat coat, float z, Vector3 size)
    {
        var mouth = Rim(z + size.Z / 2, 1);
        coat.On(Mesh).Loft([mouth, Rim(z, 0.8f), Rim(z - size.Z / 2, 0.02f)]);
        Coat.Hollow.On(Mesh).Polygon([.. Enumerable.Reverse(mouth), mouth[^1] with { X = 0 }]);
        return this;

        Vector3[] Rim(float at, float share)
        {
            var (y, half, height) = (skin.Shell.HeightAt(0, at), size.X / 2, size.Y * share);
            return [new(0, y + height, at), new(half * 0.8f, y + height * 0.9f, at), new(half, y - 0.025f, at)];
        }
    }

    /// <summary>A pickup's covered bed between two places along z, with a roll bar at its head.</summary>
    public Coachwork Bed(float rear, float front, Coat bar)
    {
        float half = Body.Shell.HalfWidth - 0.24f;
        Body.Top.Bar(Coat.Plastic, 2, -1, rear, half, front, 0.04f);
        for (float z = rear + 0.3f; z < front && InShowroom; z += 0.3f)
            Body.Top.Line(Coat.Hollow, 3, 0.02f, (0, z), (half - 0.03f, z));
        var (deck, top) = (Body.Shell.HeightAt(half, front), Cabin.Shell.Top[front] - 0.1f);
        var shoulder = new Vector3(half - 0.08f, top - 0.08f, front - 0.1f);
        Pipe(bar, 0.035f, new(half, deck, front - 0.05f), shoulder, new(half - 0.18f, top, front - 0.11f),
            new(0, top, front - 0.11f));
        return Pipe(bar, 0.03f, shoulder, new(half, deck - 0.02f, front - 0.85f));
    }

    /// <summary>A round lamp on a bracket, that shines forward.</summary>
    public Coachwork SpotLamp(Vector3 center, float radius, Coat lens)
    {
        using (Mesh.At(center, pitch: 90))
        {
            int sides = Detail.Pick(4, 6, 14);
            Coat.Black.On(Mesh).Lathe([new(0, -radius), new(radius, -radius * 0.4f), new(radius, 0.02f),
                new(radius * 0.84f, 0.02f)], sides);
            lens.On(Mesh).Lathe([new(radius * 0.84f, 0.02f), new(0, 0.035f)], sides);
        }
        return this;
    }

    public Coachwork MudFlaps(Coat coat)
    {
        for (int i = 0; i < design.Axles.Length && !IsFar; i++)
        {
            var center = new Vector3(Body.Shell.HalfWidth - 0.13f, 0.26f, design.Axles[i] - design.ArchRadius - 0.04f);
            Block(coat, center, new(0.32f, 0.32f, 0.015f));
        }
        return this;
    }

    /// <summary>A patch on the flank, such as an air intake or a flash of colour.</summary>
    public Coachwork OnFlank(Coat coat, int layer, params (float Z, float Share)[] outline)
    {
        Body.Side.Fill(coat, layer, 0.03f, outline);
        return this;
    }

    /// <summary>A patch on the bonnet or the deck, such as a vent.</summary>
    public Coachwork OnDeck(Coat coat, params (float X, float Z)[] outline)
    {
        Body.Top.Fill(coat, 3, 0.02f, outline);
        return this;
    }

    /// <summary>Adds whatever else a vehicle has that no other has.</summary>
    public Coachwork And(Action<Coachwork> add)
    {
        add(this);
        return this;
    }
}
