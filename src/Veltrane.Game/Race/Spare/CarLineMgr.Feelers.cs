namespace Veltrane.Game.Race;

// A way to find a crash by rays, which the races do not use.
public sealed partial class CarLineMgr
{
    private const float FeelerHeight = 0.2f;

    /// <summary>The length of the rays, and the degrees that their fan reaches to each side.</summary>
    public float viewRadius = 2, viewAngle = 20;

    /// <summary>The number of gaps between the rays.</summary>
    public int viewAngleStep = 5;

    /// <summary>Feels ahead with a fan of rays, and crashes into what one of them meets.</summary>
    public void DrawFieldOfView()
    {
        for (int i = 0; i <= viewAngleStep && !IsHit; i++)
        {
            var turn = Rotations.FromAngles(new Vector3(0, viewAngle * (2f * i / viewAngleStep - 1), 0));
            var origin = Entity.Position with { Y = FeelerHeight };
            if (Probe.Ray(origin, Vector3.Transform(Entity.Forward, turn), viewRadius) is var (other, _))
                (hitObj, IsHit) = (other.Entity, true);
        }
    }
}
