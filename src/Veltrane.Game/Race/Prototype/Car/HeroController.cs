namespace Veltrane.Game.Race;

/// <summary>The prototype's car: a rigid body, pushed by a force that grows for as long as the throttle is held.</summary>
public sealed partial class HeroController : GameInst<HeroController>
{
    public const float MillionRatio = 1_000_000;
    public const float MaxSpeed = 12 * MillionRatio;
    public const float MinSpeed = 1.5f * MillionRatio;

    // The change of the drive level in a second of coasting, and in one of throttle.
    private const float CoastRate = 50_000;
    private const float DriveRate = 5 * CoastRate;
    private const float SidePush = 1000;
    private const float HardSteer = 0.3f;
    private const float UprightingRate = 4.3f;

    public required RigidBody rigid;
    public required Entity carBody;

    /// <summary>Negative steers left, positive right.</summary>
    public float steerInput;

    /// <summary>The drive level, in units of force.</summary>
    public float curSpeed;

    /// <summary>The gear that the sound is in, and the highest.</summary>
    public int RevLv, MaxRevLv = 5;

    /// <summary>The revs that <see cref="CarAudioMgr"/> sounds, from 0 to 1.</summary>
    public float Revs;

    /// <summary>The degrees of lean for each unit of tilt.</summary>
    public float leanValue = 0.3f;

    private Vector3 previous;

    public CarState CurCarState { get; private set; } = CarState.Moveing;

    public bool IsThrottle { get; private set; }

    /// <summary>The measured speed along z.</summary>
    public float UISpeed { get; private set; }

    public void Init() => MaxRevLv = 5;

    public void ChangeState(CarState _state) => CurCarState = _state;

    /// <summary>The drive level as the speed that is shown.</summary>
    public float GetCurSpeed() => MathF.Floor(curSpeed * 10 / MillionRatio);

    public void SetThrottleState(bool _state) => IsThrottle = _state;

    /// <summary>Stops the body dead and takes a tenth off the drive level.</summary>
    public void SetBrake()
    {
        rigid.Sleep();
        curSpeed = MathF.Max(0, curSpeed - curSpeed / 10);
    }

    /// <summary>One frame of the body's lean into a turn, and back upright.</summary>
    public void SlfeRote()
    {
        float lean = -MathF.Sign(steerInput) * leanValue * MathF.Abs(World.Current.Input.Tilt);
        carBody.TurnInOwnSpace(new Vector3(0, 0, lean));
        carBody.Rotation = Quaternion.Lerp(carBody.Rotation, Entity.Rotation, Maths.Clamp01(UprightingRate * Clock.Delta));
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        UISpeed = MathF.Abs(Entity.Position.Z - previous.Z) / Clock.Delta;
        previous = Entity.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (steerInput != 0)
        {
            Steering(steerInput, MathF.CopySign(90, steerInput));
            rigid.Push(Entity.Right * (steerInput * SidePush));
        }
        curSpeed += (IsThrottle || curSpeed <= MinSpeed ? DriveRate : -CoastRate) * Clock.PhysicsStep;
        rigid.Push(Entity.Forward * (curSpeed * 2 * Clock.PhysicsStep));
    }

    private void Steering(float steer, float reference)
    {
        if (MathF.Abs(steer) > HardSteer)
        {
            if (RevLv > 1 && GameingAudioMgr.Inst is { m_audioSlow.IsPlaying: false } sound)
                sound.PlaySlow();
            curSpeed -= DriveRate * Clock.PhysicsStep;
        }
        PivotSteering.Swing(Entity, steer, reference, rigid.Velocity.Length() * Clock.PhysicsStep);
    }
}
