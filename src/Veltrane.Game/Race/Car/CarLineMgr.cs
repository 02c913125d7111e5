namespace Veltrane.Game.Race;

/// <summary>The player's car. Its rig lives as long as the game, stays at z 0 and only moves sideways.</summary>
public sealed partial class CarLineMgr : GameInst<CarLineMgr>, IContactListener
{
    /// <summary>How far from the middle of the road the car can go.</summary>
    public const float RoadEdge = 6;

    private const float SpeedPerTilt = 25;
    private const float FullYaw = 15;
    private const float FullRoll = -5;

    // How quickly the body leans into a movement, and how quickly it comes back.
    private const float PitchRate = 2, YawRate = 2, RollRate = 0.5f;
    private const float YawReturnRate = 1, RollReturnRate = 2;

    /// <summary>The object that leans. The first child of its first child is the model.</summary>
    public Entity childBody = null!;

    /// <summary>This frame's steering, negative to the left; and the keyboard's up and down.</summary>
    public float hor, ver;

    /// <summary>The sideways speed, and what it is with buttons or the wheel before the player's sensitivity.</summary>
    public float turnSpeed, AnJian_turnSpeed = 5;

    /// <summary>The steering of the buttons and the wheel, from -1 to 1.</summary>
    public float anjianHor;

    /// <summary>The strength of the acceleration.</summary>
    public float addSpeed;

    /// <summary>How the pedals pitch the body and the driver's seat, and how quickly the seat follows.</summary>
    public float EffectX_d, EffectX_hip_d, EffectXiShu = 1;

    /// <summary>The body's pitch, yaw and roll in degrees.</summary>
    public float EffectX, EffectY, EffectZ;

    /// <summary>Whether the car has ever been steered by tilt.</summary>
    public bool isZhongli;

    /// <summary>Whether the car answers the steering and traffic appears.</summary>
    public bool IsYaoGanUpdate;

    public CarLineState curState
    {
        get;
        set
        {
            if (field == value)
                return;
            EnterState(value);
            field = value;
        }
    }

    /// <summary>Whether the keyboard asks for more speed.</summary>
    public bool IsAddSpeed => ver > 0;

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    /// <summary>Puts the car in the middle of the road for a new race, with nothing left over from the last.</summary>
    public void InitPos()
    {
        Park();
        Entity.LocalPosition = Vector3.Zero;
    }

    /// <summary>Ends all that the car was doing in a race: its delays, its tweens, its sounds and its lean.</summary>
    public void Park()
    {
        curState = CarLineState.正常行驶中;
        this.StopRoutines();
        Tween.StopAll(Entity);
        StopAudio(true);
        jyvAudioMgr.Inst?.PauseLoopAudio();
        (isHit, hitObj, IsYaoGanUpdate) = (false, null, false);
        hor = anjianHor = EffectX = EffectY = EffectZ = 0;
        childBody.LocalAngles = Vector3.Zero;
    }

    /// <summary>Scraping along anything but a car costs speed.</summary>
    public void OnContact(Collider other)
    {
        if ((GameLayer)other.Entity.Layer is not (GameLayer.AI_Monster or GameLayer.Hero)
            && RoadLineMgr.Inst is { CurCarSpeed: > RoadLineMgr.CruisingSpeed } road)
        {
            road.CurCarSpeed--;
        }
    }

    protected override void OnFrame()
    {
        if (!IsYaoGanUpdate || RoadLineMgr.Inst is not { } road)
            return;
        TuneEngine(road.CurCarSpeed);
        ReadSteering();
        FangXiangPanMgr.Inst?.FXUpdate(hor);
        Steer();
        EffectX = Maths.Lerp(EffectX, EffectX_d * hor, PitchRate * Clock.Delta);
        childBody.LocalAngles = new Vector3(EffectX, EffectY, EffectZ);
    }

    private void EnterState(CarLineState state)
    {
        EffectX_d = EffectX_hip_d = 0;
        MotionBlurAlpha.Switch(state == CarLineState.氮气释放中);
        if (state == CarLineState.加速中)
        {
            (EffectX_d, EffectX_hip_d, EffectXiShu) = (-1, -2, 0.5f);
            JiaSuAudio(1);
            if (RoadLineMgr.Inst?.CurGear != RoadLineMgr.TopGear)
                PlayAcceleSound();
        }
        else if (state == CarLineState.刹车)
        {
            (EffectX_d, EffectX_hip_d, EffectXiShu) = (1, 1, 2);
            JiaSuAudio(-1);
        }
        if (state is CarLineState.刹车 or CarLineState.正常行驶中)
            StopAcceleSound();
    }

    private void ReadSteering()
    {
        var input = World.Current.Input;
        if (Player.useKeyboard == ActionType.重力感应)
        {
            (hor, isZhongli) = (input.Tilt, true);
            turnSpeed = MathF.Abs(hor) * SpeedPerTilt * Player.Set_Slider_TrunSpeed;
            return;
        }
        turnSpeed = AnJian_turnSpeed * Player.Set_Slider_TrunSpeed_anjian;
        (hor, ver) = anjianHor != 0 ? (anjianHor, ver) : (input.Horizontal, input.Vertical);
    }

    private void Steer()
    {
        float side = MathF.Sign(hor), delta = Clock.Delta;
        if (side == 0)
        {
            EffectY = Maths.Lerp(EffectY, 0, YawReturnRate * delta);
            EffectZ = Maths.Lerp(EffectZ, 0, RollReturnRate * delta);
        }
        else if (side * Entity.Position.X <= RoadEdge)
        {
            Entity.MoveInOwnSpace(new Vector3(side * turnSpeed * delta, 0, 0));
            EffectY = Maths.Lerp(EffectY, FullYaw * hor, YawRate * delta);
            EffectZ = Maths.Lerp(EffectZ, FullRoll * hor, RollRate * delta);
        }
    }
}
