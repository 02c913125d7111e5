namespace Veltrane.Game.Race;

/// <summary>A traffic car. It keeps its lane and its own speed, and so drifts by the difference from the player's.</summary>
public sealed class CarLineAI : Component
{
    /// <summary>The mask of the layer that traffic is on.</summary>
    public const int Mask = 1 << (int)GameLayer.AI_Monster;

    /// <summary>The speed of a car that has been touched.</summary>
    public const float SlowedSpeed = 30;

    // The middles of the lanes. In two-way traffic the left ones are oncoming.
    private const int OuterLane = 6, InnerLane = 2, LaneWidth = OuterLane - InnerLane;

    // Shares of the speed drawn: in two-way traffic, in speed mode, and for that mode's dawdlers besides.
    private const float TwoWayPace = 0.33f, SpeedModePace = 0.5f, DawdlerPace = 0.1f;
    private const int DawdlerOdds = 3;

    // Cars start in rows across the road.
    private const int RowSpacing = 10, NearestRow = 15, FurthestRow = 30;
    private const float LostBehind = 100;
    private const float LostAhead = 500;

    /// <summary>The blinkers, the headlights and the brake lights, each shown while it is lit.</summary>
    public Entity CarLight_left = null!, CarLight_right = null!, CarLight_front = null!, CarLight_back = null!;

    /// <summary>The lanes.</summary>
    public int[] Xpos = [OuterLane, InnerLane, -InnerLane, -OuterLane];

    /// <summary>The lane that it started in.</summary>
    public int curPos;

    /// <summary>Whether it drives the player's way; otherwise it is oncoming.</summary>
    public bool IsForward;

    /// <summary>The range of its own speed.</summary>
    public float MaxZ = 120, MinZ = 60;

    /// <summary>Its own speed.</summary>
    public float Z;

    /// <summary>Whether <see cref="fanweijiance"/> is moving it to another lane.</summary>
    public bool isTurn;

    /// <summary>What its driver is doing; the traffic's rules do not ask.</summary>
    public AIState AIState { get; set; }

    /// <summary>Whether the player has already passed it, or crashed into it, since it was started.</summary>
    public bool IsSpent { get; set; }

    /// <summary>How fast it moves along the world's z axis, in units a second; 0 while the race stands.</summary>
    public float Drift => RoadLineMgr.Inst is { IsGenrateRoad: true } road
        ? ((IsForward ? Z : -Z) - road.CurCarSpeed) * RoadLineMgr.ScrollPerSpeed
        : 0;

    /// <summary>A lane to change to: the other one of its direction, or in one-way traffic a neighbour, by chance.</summary>
    public int GetOtherPos
    {
        get
        {
            float x = Entity.Position.X;
            if (VeltraneMgrData.Inst.IsNiXiang)
            {
                return IsForward
                    ? (MathF.Abs(x - OuterLane) < MathF.Abs(x - InnerLane) ? InnerLane : OuterLane)
                    : (MathF.Abs(x + InnerLane) >= LaneWidth - 1 ? -InnerLane : -OuterLane);
            }
            x += Rng.OneIn(2) ? LaneWidth : -LaneWidth;
            return MathF.Abs(x) > OuterLane + 1 ? MathF.Sign(x) * InnerLane : (int)x;
        }
    }

    /// <summary>Starts the car afresh: a lane, a direction, a speed, and a place 150 to 300 ahead.</summary>
    public void InitAI()
    {
        bool isSpeedMode = ShengYaMgrData.Inst.type == RaceMode.Speed;
        if (VeltraneMgrData.Inst.IsNiXiang)
        {
            IsForward = Rng.OneIn(2);
            bool isRightLane = Rng.OneIn(2);
            curPos = IsForward ? (isRightLane ? OuterLane : InnerLane) : (isRightLane ? -InnerLane : -OuterLane);
            Z = Rng.Float(MinZ, MaxZ) * TwoWayPace;
        }
        else
        {
            (IsForward, curPos, Z) = (true, Rng.Pick(Xpos), Rng.Float(MinZ, MaxZ));
            if (Rng.OneIn(DawdlerOdds) && isSpeedMode)
                Z = Rng.Float(MinZ, MaxZ) * DawdlerPace;
        }
        if (isSpeedMode)
            Z *= SpeedModePace;
        Entity.LocalAngles = new Vector3(0, IsForward ? 0 : 180, 0);
        Entity.Position = new Vector3(curPos, 0, RowSpacing * Rng.Int(NearestRow, FurthestRow + 1));
    }

    /// <summary>Whether the player is ahead of it, as it faces.</summary>
    public bool IsFront() => Vector3.Dot(Entity.Forward, CarLineMgr.Required.Entity.Position - Entity.Position) >= 0;

    /// <summary>
    /// Changes its own speed over some time. A change runs beside any that is under way, so that a car braking for the
    /// player, which vanishes when it has stopped, still stops and vanishes after it has fallen in behind another.
    /// </summary>
    public Tween ChangeSpeed(float speed, float seconds) =>
        Tween.Value(this, Z, speed, seconds, value => Z = value).OnlyWhile(RoadLineMgr.IsRaceOn);

    /// <summary>Moves it over to a lane in some time.</summary>
    public Tween ChangeLane(int lane, float seconds) => Entity.TweenX(lane, seconds).OnlyWhile(RoadLineMgr.IsRaceOn);

    /// <summary>Moves the car back, or far ahead, until it is out of a crowd.</summary>
    public void RandomZ()
    {
        const int Crowd = 4, MostTries = 100, Scatter = 50;
        const float Reach = 5, Nearest = 100;
        List<Collider> near = [];
        for (int tries = 0; tries < MostTries && Probe.Sphere(Entity.Position, Reach, Mask, near).Count >= Crowd; tries++)
        {
            float z = Entity.Position.Z - Reach;
            if (z < Nearest && test_jiance.Inst is { } detector)
                z = Rng.Int(detector.shiyeLength - Scatter, detector.shiyeLength);
            Entity.Position = new Vector3(curPos, 0, z);
        }
    }

    /// <summary>Makes a light flash ("ShanShuo") without end.</summary>
    public void ShanShuo(Entity _Light)
    {
        foreach (var view in _Light.AllInChildren<MeshView>())
        {
            var material = view.OwnMaterial();
            Tween.Value(view, material.Color.A, 1, 1, alpha => material.Color = material.Color with { A = alpha }).Swinging();
        }
    }

    protected override void OnPhysicsStep() => Entity.Position += new Vector3(0, 0, Drift * Clock.PhysicsStep);

    protected override void OnFrame()
    {
        if (!RoadLineMgr.IsRaceOn())
            return;
        float limit = IsFront() == IsForward ? LostBehind : LostAhead;
        if (Vector3.Distance(Entity.Position, CarLineMgr.Required.Entity.Position) > limit)
            Shown = false;
    }

    // Back in the pool, it keeps nothing of this use.
    protected override void OnDeactivate()
    {
        Tween.StopAll(Entity);
        CarLight_left.Active = CarLight_right.Active = CarLight_front.Active = CarLight_back.Active = false;
        IsSpent = isTurn = false;
    }
}
