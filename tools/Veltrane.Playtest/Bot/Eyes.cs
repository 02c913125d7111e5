using Veltrane.Engine.Physics;
using Veltrane.Engine.Rendering;
using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>
/// What a driver knows of the traffic: the cars that the windscreen and, when it is on, the mirror show, judged with the
/// driver's errors, and those that left the view a moment ago, where they would be by now.
/// </summary>
public sealed class Eyes(PlayerSkill skill, Random chance)
{
    /// <summary>Cars further behind than this are no longer thought of.</summary>
    private const float Behind = -8;

    /// <summary>A car that seems to jump sideways faster than this has been placed, and is not changing lane.</summary>
    private const float FastestSway = 4;

    private readonly Dictionary<Entity, float> lastX = [];
    private readonly Dictionary<Entity, Memory> memories = [];
    private readonly List<Sighting> seen = [];

    /// <summary>The traffic as the driver takes it to be now, while driving at a speed.</summary>
    public IReadOnlyList<Sighting> Look(IEnumerable<Entity> traffic, float ownSpeed)
    {
        seen.Clear();
        var cameras = World.Current.Running<Camera>();
        foreach (var car in traffic)
        {
            var (box, ai) = (car.Require<Collider>().Bounds, car.Require<CarLineAI>());
            float sway = (box.Center.X - lastX.GetValueOrDefault(car, box.Center.X)) / Clock.Delta;
            lastX[car] = box.Center.X;
            if (!car.Active || box.Max.Z <= Behind)
            {
                memories.Remove(car);
                continue;
            }
            var truth = new Sighting(car, box, ai.IsForward ? ai.Z : -ai.Z, MathF.Abs(sway) < FastestSway ? sway : 0);
            if (skill.SeesEverything)
                seen.Add(truth);
            else if (cameras.Any(camera => Shows((Camera)camera, box)))
                seen.Add(Judge(truth));
            else if (Recall(car, ownSpeed) is { } remembered)
                seen.Add(remembered);
        }
        return seen;
    }

    /// <summary>Forgets everything, as at the start of a race.</summary>
    public void Forget()
    {
        lastX.Clear();
        memories.Clear();
    }

    /// <summary>Whether any corner of a car's box lies within a camera's picture, and within its reach.</summary>
    public static bool Shows(Camera camera, Volume box)
    {
        var spread = camera.Spread;
        foreach (float dx in (float[])[-1, 1])
        {
            foreach (float dz in (float[])[-1, 1])
            {
                var corner = box.Center + new Vector3(dx * box.HalfSize.X, 0, dz * box.HalfSize.Z);
                var local = camera.Entity.ToLocal(corner);
                if (local.Z > camera.Near && local.Z < camera.Far && MathF.Abs(local.X) <= spread.X * local.Z
                    && MathF.Abs(local.Y) <= spread.Y * local.Z)
                    return true;
            }
        }
        return false;
    }

    // One glance judges a car's distance and speed, and the judgement stands until the next glance.
    private Sighting Judge(Sighting truth)
    {
        if (!memories.TryGetValue(truth.Car, out var memory) || Clock.Time - memory.Glanced >= skill.GlanceSeconds)
        {
            float far = 1 + skill.DistanceError * Gaussian(), fast = skill.SpeedError * Gaussian();
            memory = memory with { Glanced = Clock.Time, Far = far, Fast = fast };
        }
        var box = truth.Box with { Center = truth.Box.Center with { Z = truth.Box.Center.Z * memory.Far } };
        var judged = truth with { Box = box, Speed = truth.Speed + memory.Fast };
        memories[truth.Car] = memory with { Seen = Clock.Time, Last = judged };
        return judged;
    }

    // A car out of sight is thought to go on as it went, for a while.
    private Sighting? Recall(Entity car, float ownSpeed)
    {
        if (!memories.TryGetValue(car, out var memory) || memory.Last is not { } last)
            return null;
        float since = (float)(Clock.Time - memory.Seen);
        if (since > skill.MemorySeconds)
            return null;
        var moved = last.Box.Center + new Vector3(last.Sway * since, 0, (last.Speed - ownSpeed) / 2 * since);
        return last with { Box = last.Box with { Center = moved } };
    }

    private float Gaussian() =>
        MathF.Sqrt(-2 * MathF.Log(1 - chance.NextSingle())) * MathF.Cos(2 * MathF.PI * chance.NextSingle());

    /// <summary>The last judgement of a car, and when it was made and when the car was last seen.</summary>
    private readonly record struct Memory(double Glanced, float Far, float Fast, double Seen, Sighting? Last);
}
