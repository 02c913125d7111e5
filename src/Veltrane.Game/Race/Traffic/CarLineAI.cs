namespace Veltrane.Game.Race;

/// <summary>A traffic car. It keeps its lane and its own speed, so on the screen it drifts by the difference from the player's.</summary>
public sealed class CarLineAI : Component
{
    /// <summary>The mask of the layer that traffic is on.</summary>
    public const int Mask = 1 << (int)GameLayer.AI_Monster;

    private const float UnitsPerSpeed = 0.5f;
    private const float LaneWidth = 4;
    private const float LostBehind = 100;
    private const float LostAhead = 500;

    /// <summary>The blinkers, the headlights and the brake lights, each shown while it is lit.</summary>
    public Entity CarLight_left = null!, CarLight_right = null!, CarLight_front = null!, CarLight_back = null!;

    /// <summary>The lanes.</summary>
    public int[] Xpos = [6, 2, -2, -6];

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

    /// <summary>Whether the player has already passed it, or crashed into it, since it was started.</summary>
    public bool IsSpent { get; set; }

    /// <summary>How fast it moves along the world's z axis, in units a second; 0 while the race stands.</summary>
    public float Drift => RoadLineMgr.Inst is { IsGenrateRoad: true } road
        ? ((IsForward ? Z : -Z) - road.CurCarSpeed) * UnitsPerSpeed
        : 0;

    /// <summary>A lane to change to: the other one of its direction, or in one-way traffic a neighbour, by chance.</summary>
    public int GetOtherPos
    {
        get
        {
            float x = Entity.Position.X;
            if (VeltraneMgrData.Inst.IsNiXiang)
                return IsForward ? (MathF.Abs(x - 6) < MathF.Abs(x - 2) ? 2 : 6) : (MathF.Abs(x + 2) >= 3 ? -2 : -6);
            x += Rng.Int(0, 2) == 1 ? LaneWidth : -LaneWidth;
            return x > 7 ? 2 : x < -7 ? -2 : (int)x;
        }
    }

    /// <summary>Starts the car afresh: a lane, a direction, a speed, and a place 150 to 300 ahead.</summary>
    public void InitAI()
    {
        bool isSpeedMode = ShengYaMgrData.Inst.type == RaceMode.Speed;
        if (VeltraneMgrData.Inst.IsNiXiang)
        {
            IsForward = Rng.Int(0, 2) == 1;
            bool isRightLane = Rng.Int(0, 2) == 1;
            curPos = IsForward ? (isRightLane ? 6 : 2) : (isRightLane ? -2 : -6);
            Z = Rng.Float(MinZ, MaxZ) * 0.33f;
        }
        else
        {
            (IsForward, curPos, Z) = (true, Rng.Pick(Xpos), Rng.Float(MinZ, MaxZ));
            bool isDawdler = Rng.Int(0, 3) == 2 && isSpeedMode;
            if (isDawdler)
                Z = Rng.Float(MinZ, MaxZ) * 0.1f;
        }
        if (isSpeedMode)
            Z /= 2;
        Entity.LocalAngles = new Vector3(0, IsForward ? 0 : 180, 0);
        Entity.Position = new Vector3(curPos, 0, 10 * Rng.Int(15, 31));
    }

    /// <summary>Whether the player is ahead of it, as it faces.</summary>
    public bool IsFront() => Vector3.Dot(Entity.Forward, CarLineMgr.Required.Entity.Position - Entity.Position) >= 0;

    /// <summary>Changes its own speed over some time, in place of any change that is under way.</summary>
    public Tween ChangeSpeed(float speed, float seconds)
    {
        Tween.StopAll(this);
        return Tween.Value(this, Z, speed, seconds, value => Z = value);
    }

    /// <summary>Moves the car back, or far ahead, until it is out of a crowd.</summary>
    public void RandomZ()
    {
        const int Crowd = 4;
        const float Reach = 5;
        List<Collider> near = [];
        for (int tries = 0; tries < 100 && Probe.Sphere(Entity.Position, Reach, Mask, near).Count >= Crowd; tries++)
        {
            float z = Entity.Position.Z - Reach;
            if (z < 100 && test_jiance.Inst is { } detector)
                z = Rng.Int(detector.shiyeLength - 50, detector.shiyeLength);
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
        if (RoadLineMgr.Inst is not { IsGenrateRoad: true })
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
