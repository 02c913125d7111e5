namespace Veltrane.Content.Vehicles;

// Grilles, bumpers, plates and exhausts.
internal sealed partial class Coachwork
{
    /// <summary>An opening across the middle of the front, with its half widths at the bottom and at the top.</summary>
    public Coachwork Grille(float bottom, float top, float lowerWidth, float upperWidth, Coat? rim = null, int bars = 3)
    {
        (float, float)[] outline = [(-1, bottom), (-1, top), (upperWidth, top), (lowerWidth, bottom)];
        Body.Front.Framed(Coat.Hollow, rim ?? Coat.Black, 0.012f, 3, 0.06f, outline);
        for (int i = 1; i <= bars && (InShowroom || rim is not null); i++)
        {
            float share = i / (bars + 1f);
            float y = float.Lerp(bottom, top, share);
            Body.Front.Line(rim ?? Coat.Steel.Shaded(0.6f), 4, 0.012f, (0, y),
                (float.Lerp(lowerWidth, upperWidth, share) - 0.03f, y));
        }
        return this;
    }

    /// <summary>An opening in each front corner, split by a blade.</summary>
    public Coachwork Intakes(params (float X, float Y)[] outline)
    {
        if (!IsFar)
            Body.Front.Fill(Coat.Hollow, 3, 0.035f, outline);
        if (InShowroom)
            Body.Front.Line(Coat.Steel, 4, 0.012f, Within(outline, 0.08f, 0.5f), Within(outline, 0.92f, 0.5f));
        return this;
    }

    /// <summary>A blade that juts out under the nose.</summary>
    public Coachwork Splitter(float reach = 0.06f, Coat? coat = null)
    {
        int steps = Detail.Pick(2, 4, 12);
        var root = Enumerable.Range(0, steps + 1).Select(i => Body.Shell.WallPoint(5 - 1.85f * i / steps, 0.03f)).ToArray();
        var edge = Array.ConvertAll(root, point => point + new Vector3(point.X * 0.04f, -0.012f, reach + 0.04f));
        (coat ?? Coat.Black).On(Mesh)
            .Loft([Array.ConvertAll(edge, point => point - new Vector3(0, 0.025f, 0)), edge, edge, root]);
        return this;
    }

    /// <summary>The rear bumper's dark lower part, up to a share of the tail's height, with reflectors or fins.</summary>
    public Coachwork Valance(float top, bool finned = false)
    {
        Body.Rear.Fill(Coat.Plastic, 2, 0.05f, (-1, -0.2f), (-1, top), (0.7f, top), (0.84f, -0.2f));
        if (!finned)
            Body.Rear.Line(Coat.RedLens, 3, 0.025f, (0.62f, top + 0.07f), (0.84f, top + 0.07f));
        for (int i = 0; i < 3 && finned && !IsFar; i++)
            Block(Coat.Black, Body.Rear.PointAt(0.09f + i * 0.18f, 0.04f) + new Vector3(0, 0, 0.1f), new(0.014f, 0.14f, 0.32f));
        return this;
    }

    /// <summary>The shut line of the boot lid or the tailgate, down to a share of the tail's height, and a badge on it.</summary>
    public Coachwork Tailgate(float bottom, float width = 0.66f)
    {
        Body.Rear.Line(Seam, 2, InShowroom ? 0.011f : 0.016f, (0, bottom), (width - 0.08f, bottom), (width, 0.98f));
        if (!IsFar)
            Body.Rear.Line(Coat.Chrome, 3, 0.014f, (0, 0.84f), (0.035f, 0.89f));
        return this;
    }

    /// <summary>A number plate on the tail, its characters no more than strokes.</summary>
    public Coachwork Plate(float y)
    {
        var at = Body.Rear.PointAt(0.02f, y);
        Beam(Coat.Plate, at.Y, at.Z, new(0.44f, 0.11f, 0.03f));
        Coat.Plastic.On(Mesh);
        for (int i = 0; i < 3 && !IsFar; i++)
        {
            var (left, z) = (0.025f + i * 0.058f, at.Z - 0.019f);
            Mesh.Quad(new(left, at.Y - 0.03f, z), new(left, at.Y + 0.03f, z), new(left + 0.034f, at.Y + 0.03f, z),
                new(left + 0.034f, at.Y - 0.03f, z));
        }
        return this;
    }

    public Coachwork Exhausts(float y, float radius, params float[] places)
    {
        for (int i = 0; i < places.Length && !IsFar; i++)
        {
            int sides = InShowroom ? 12 : 6;
            using (Mesh.At(Body.Rear.PointAt(places[i], y), pitch: -90))
            {
                Coat.Chrome.On(Mesh).Lathe([new(radius, -0.08f), new(radius, 0.05f), new(radius * 0.78f, 0.052f)], sides);
                Coat.Hollow.On(Mesh).Lathe([new(radius * 0.78f, 0.052f), new(0, 0.04f)], sides);
            }
        }
        return this;
    }

    /// <summary>Bumpers of their own coat, that wrap round both ends between two shares of the height.</summary>
    public Coachwork Bumpers(Coat coat, float bottom, float top)
    {
        Body.Around.Bar(coat, 1, -1, bottom, 2.02f, top).Bar(coat, 1, 2.98f, bottom, 6, top);
        return this;
    }
}
