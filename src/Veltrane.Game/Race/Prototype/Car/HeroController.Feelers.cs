namespace Veltrane.Game.Race;

// A way to keep off the road's edges by rays, which the drive does not use.
public sealed partial class HeroController
{
    private const float FanAngle = 45;
    private const float EdgePush = 10;

    public float viewRadius = 8;
    public int viewAngleStep = 40;

    /// <summary>Whether the last ray met the road's edge.</summary>
    public bool IsBad { get; private set; }

    /// <summary>One more than the number of rays in a row that met it.</summary>
    public int hitRadio { get; private set; } = 1;

    /// <summary>The side on which it was last met: -1 or 1.</summary>
    public int fov { get; private set; } = 1;

    /// <summary>Feels ahead, and slows and pushes the car away for each ray that meets the road's edge.</summary>
    public void DrawFieldOfView()
    {
        foreach (var ray in RoadFeelers.Fan(Entity, FanAngle, viewAngleStep, viewRadius))
        {
            var hit = RoadFeelers.RoadHit(Entity.LocalPosition, ray);
            (IsBad, hitRadio) = hit is null ? (false, 1) : (true, hitRadio + 1);
            if (hit is not { } point)
                continue;
            curSpeed = CoastRate * hitRadio * Clock.Delta;
            float side = Vector3.Cross(point, Entity.LocalPosition + ray).Y;
            fov = side < 0 ? -1 : 1;
            rigid.Push(-Entity.Right * (side * EdgePush));
        }
    }
}
