namespace Veltrane.Game.Race;

/// <summary>A simpler prototype car, without physics: it moves at one speed and turns by the keyboard.</summary>
public sealed class HeroTranslate : GameInst<HeroTranslate>
{
    private const float Speed = 20;
    private const float SteerPerSecond = 60;
    private const float DegreesPerSteer = 30;

    public float steerInput { get; private set; }

    /// <summary>One frame of steering round a point beside the car.</summary>
    public void Steering(float steer, float reference) => PivotSteering.Swing(Entity, steer, reference, Clock.Delta);

    protected override void OnFrame()
    {
        steerInput = World.Current.Input.Horizontal * Clock.Delta * SteerPerSecond;
        int turns = steerInput > 0 ? 2 : 1;
        Entity.TurnInOwnSpace(Vector3.UnitY * (turns * Clock.Delta * DegreesPerSteer * steerInput));
        Entity.MoveInOwnSpace(-Entity.Forward * (Speed * Clock.Delta));
    }
}
