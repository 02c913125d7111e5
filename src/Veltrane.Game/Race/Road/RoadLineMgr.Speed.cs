namespace Veltrane.Game.Race;

// The player's speed, and the gear that follows from it.
public sealed partial class RoadLineMgr
{
    /// <summary>The speed at the start, which is also the lowest.</summary>
    public const float CruisingSpeed = 30;

    /// <summary>The units that the world scrolls in a second, for each unit of speed.</summary>
    public const float ScrollPerSpeed = 0.5f;

    public const int TopGear = 4;

    private const float CoastingLoss = 2.5f;
    private const float SpeedModeFloor = 0.5f;

    /// <summary>For each gear, the share of the top speed at which it ends, and how much it damps acceleration.</summary>
    private static readonly (float Top, float Load)[] Gears =
        [(0.4f, 0.15f), (0.6f, 0.2f), (0.8f, 0.3f), (0.9f, 0.4f), (1, 0.6f)];

    /// <summary>The speeds between which the current gear is used.</summary>
    public float minGearSpeed, maxGearSpeed;

    /// <summary>Set by an upshift; the rev needle clears it.</summary>
    public bool isAddGear;

    /// <summary>The speed as the display shows it. Writing it selects the gear.</summary>
    public float CurCarSpeed
    {
        get;
        set
        {
            float top = RoadLineMgrData.Inst.MaxZuiDaSpeed;
            int gear = 0;
            while (gear < TopGear && (value < 0 || value > Gears[gear].Top * top))
                gear++;
            (minGearSpeed, maxGearSpeed) = (gear == 0 ? 0 : Gears[gear - 1].Top * top, Gears[gear].Top * top);
            CurGear = gear;
            field = value;
        }
    } = CruisingSpeed;

    /// <summary>The gear, from 0.</summary>
    public int CurGear
    {
        get;
        private set
        {
            if (value > field)
            {
                if (Car.curState == CarLineState.加速中)
                    Car.PlayAcceleSound();
                isAddGear = true;
            }
            field = value;
        }
    }

    /// <summary>How far the world scrolls in this frame.</summary>
    public float netCarSpeedFrame => CurCarSpeed * ScrollPerSpeed * Clock.Delta;

    /// <summary>A third of the top speed.</summary>
    public int GearSpeed => (int)(RoadLineMgrData.Inst.MaxZuiDaSpeed / 3);

    public void SetCarSpeed(float speed) => CurCarSpeed = speed;

    private void StepSpeed()
    {
        bool speedMode = Mode == RaceMode.Speed;
        float speed = CurCarSpeed + Car.curState switch
        {
            // Once a frame, whatever its length: the cars are balanced for the game's frame rate.
            CarLineState.加速中 => Car.addSpeed / Gears[CurGear].Load,
            CarLineState.刹车 => Clock.Delta * RoadLineMgrData.Inst.BrakeingSpeed,
            CarLineState.正常行驶中 when !speedMode => -CoastingLoss * Clock.Delta,
            _ => 0,
        };
        CurCarSpeed = speedMode
            ? MathF.Max(speed, SpeedModeFloor * Player.CurCarTable.maxSpeed)
            : MathF.Min(MathF.Max(speed, CruisingSpeed), RoadLineMgrData.Inst.MaxZuiDaSpeed);
    }
}
