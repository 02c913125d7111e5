namespace Veltrane.Game.Race;

/// <summary>Turns the needle of a dial ("biaozhen") about its own z axis.</summary>
public sealed class BiaoZhenTurn : Component
{
    // How fast the rev needle falls, in degrees a second.
    private const float UpshiftFall = 500, CoastingFall = 10;

    // Under braking its fall also grows with the brakes, the top speed and the dial.
    private const float ClockwiseBrakingFall = 0.0001f, AnticlockwiseBrakingFall = 0.00001f;

    private const float SweepSeconds = 2, SweepBackAfter = 2.1f;
    private const float WobbleRate = 10, WobbleDegrees = 0.5f;

    public ZhiZhenType Type = ZhiZhenType.QiDong;
    public ZhiZhenTurnType turnType;

    /// <summary>The largest swing: the speed needle's stop, or the rev needle's way across one gear.</summary>
    public float maxAngleOrJump = 180;

    /// <summary>The speed at which a clockwise speed needle would have gone full circle.</summary>
    public float maxSpeed = 180;

    private float sin;

    /// <summary>The last angle given to <see cref="SetAngle"/>.</summary>
    public float curAngle { get; private set; }

    /// <summary>The needle's angle, which <c>Maths.LerpAngle</c> moves.</summary>
    public float lerpAngle { get; private set; }

    private bool IsClockwise => turnType == ZhiZhenTurnType.CW;

    /// <summary>The sign of the needle's angles.</summary>
    private float Sense => IsClockwise ? -1 : 1;

    /// <summary>Sweeps a start-up needle half way round and back.</summary>
    public void QiDong()
    {
        if (Type != ZhiZhenType.QiDong)
            return;
        Entity.TweenAngles(new Vector3(0, 0, Sense * 180), SweepSeconds);
        this.After(SweepBackAfter, () => Entity.TweenAngles(new Vector3(0, 0, 360), SweepSeconds));
    }

    public void SetAngle(float _angle)
    {
        if (Type != ZhiZhenType.QiDong)
            curAngle = Sense * MathF.Min(_angle, maxAngleOrJump);
    }

    protected override void OnFrame()
    {
        if (RoadLineMgr.Inst is not { } road)
            return;
        if (Type == ZhiZhenType.MaiShu)
            FollowSpeed(road.CurCarSpeed);
        else if (Type == ZhiZhenType.DangShu)
            lerpAngle = Sense * NextRevSwing(road, Sense * lerpAngle);
        if (road.CurCarSpeed == RoadLineMgrData.Inst.MaxZuiDaSpeed)
        {
            sin += WobbleRate * Clock.Delta;
            lerpAngle += WobbleDegrees * MathF.Sin(sin);
        }
        Entity.LocalAngles = new Vector3(0, 0, lerpAngle);
    }

    private void FollowSpeed(float speed)
    {
        if (MathF.Abs(lerpAngle) == speed)
            return;
        lerpAngle = IsClockwise
            ? Math.Clamp(-speed * 360 / maxSpeed, -maxAngleOrJump, 0)
            : Maths.LerpAngle(lerpAngle, speed, Clock.Delta);
    }

    /// <summary>How far from rest the rev needle stands after this frame.</summary>
    private float NextRevSwing(RoadLineMgr road, float swing)
    {
        switch (CarLineMgr.Required.curState)
        {
            case CarLineState.加速中 when road.isAddGear:
                swing = MathF.Max(0, swing - UpshiftFall * Clock.Delta);
                road.isAddGear = swing > 0;
                return swing;
            case CarLineState.加速中 when road.maxGearSpeed != road.minGearSpeed:
                float share = (road.CurCarSpeed - road.minGearSpeed) / (road.maxGearSpeed - road.minGearSpeed);
                return Maths.Lerp(swing, maxAngleOrJump * share, Clock.Delta);
            case CarLineState.正常行驶中:
                return swing > 0 ? swing - CoastingFall * Clock.Delta : 0;
            case CarLineState.刹车:
                var car = RoadLineMgrData.Inst;
                float factor = IsClockwise ? ClockwiseBrakingFall : AnticlockwiseBrakingFall;
                float fall = -car.BrakeingSpeed * car.MaxZuiDaSpeed * maxAngleOrJump * factor;
                return swing > 0 ? swing - fall * Clock.Delta : 0;
            default:
                return swing;
        }
    }
}
