using Veltrane.Engine.Audio;

namespace Veltrane.Content.Race;

/// <summary>The rig of the player's car. It is made once and kept: each race puts the chosen car's cockpit into it.</summary>
internal static class PlayerRig
{
    public static Entity Build()
    {
        var car = new CarLineMgr
        {
            audioNormal = Jukebox.FindClip("engine_idle"),
            audioShaChe = Jukebox.FindClip("tyre_squeal"),
            audioAccele = Jukebox.FindClip("engine_accelerate"),
        };
        var holder = new CarMgr();
        return new Entity("PlayerRig").OnLayer((int)GameLayer.Hero).With(car, holder, new jyvAudioMgr())
            .With(new RigidBody { IsAnchored = true }, new Collider { Size = new(1.9f, 1.4f, 4.2f), Center = new(0, 0.7f, 0) })
            .With(new test_jiance { _max = 1.05f, _CircleHeight = 1.2f }, PassingZone())
            .Holding(new Entity("Lean").As(out car.childBody).Holding(new Entity("Body").As(out holder.body).Hidden()));
    }

    /// <summary>
    /// Wide enough for any car in the next lane and too narrow for one beyond; it ends at the driver's shoulder.
    /// </summary>
    private static Collider PassingZone() => new() { IsTrigger = true, Size = new(9.6f, 2, 4), Center = new(0, 1, 1.5f) };
}
