namespace Veltrane.Game.Race;

/// <summary>Sways a loose part of the car with the steering, more slowly than the body leans.</summary>
public sealed class carHip : Component
{
    private const float FullYaw = 15, FullRoll = 3;

    private float EffectX, EffectY, EffectZ;

    protected override void OnFrame()
    {
        if (CarLineMgr.Inst is not { } car)
            return;
        var (yawRate, rollRate) = car.hor != 0 ? (0.5f, 0.5f) : (1, 2);
        EffectY = Maths.Lerp(EffectY, FullYaw * car.hor, yawRate * Clock.Delta);
        EffectZ = Maths.Lerp(EffectZ, FullRoll * car.hor, rollRate * Clock.Delta);
        EffectX = Maths.Lerp(EffectX, car.EffectX_hip_d * car.hor, car.EffectXiShu * Clock.Delta);
        Entity.LocalAngles = new Vector3(EffectX, EffectY, EffectZ);
    }
}
