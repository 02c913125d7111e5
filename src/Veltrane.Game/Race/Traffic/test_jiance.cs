namespace Veltrane.Game.Race;

/// <summary>The player car's detector ("jiance"): it adds traffic, and tells a hit from an overtake.</summary>
public sealed partial class test_jiance : GameInst<test_jiance>, ITriggerListener, IContactListener
{
    private const float BoostPerOvertake = 10, BoostSeconds = 1;

    /// <summary>The radius of the sphere that decides a hit.</summary>
    public float _max = 1;

    /// <summary>How far ahead that sphere lies.</summary>
    public float _CircleHeight = 1;

    private readonly List<Collider> found = [];

    public void OnOverlapBegin(Collider other) => NewShiYe();

    // A car enters the wide trigger long before it is touched, so the sphere is asked for as long as the car is there.
    public void OnOverlapStay(Collider other) => NewShiYe();

    // A car passed too slowly counts nothing, and stays to be passed again at speed.
    // The sphere watches the nose; a car that the rest of the body runs into is a touch all the same.
    public void OnContact(Collider other)
    {
        if (other.Entity.Layer == (int)GameLayer.AI_Monster)
            CheackIsHit(other.Entity);
    }

    public void OnOverlapEnd(Collider other)
    {
        bool isSpeedMode = ShengYaMgrData.Inst.type == RaceMode.Speed;
        if (RoadLineMgr.Inst is not { } road || (!isSpeedMode && road.CurCarSpeed < RoadLineMgrData.Inst.SafeSpeed)
            || !IsPassed(other.Entity))
        {
            return;
        }
        if (isSpeedMode)
            Boost(road);
        var side = other.Entity.Position.X < Entity.Position.X ? ToastKind.OvertakeLeft : ToastKind.OvertakeRight;
        UIMgr.OpenPanel<W_Tips>(UILevel.Forward, new W_TipsData { _type = side });
        Jukebox.PlaySound("Score");
        VeltraneMgrData.Inst.ChaoCheCount++;
    }

    /// <summary>A touch of a traffic car: a crash above the crash threshold, and below it the car is only slowed.</summary>
    public void CheackIsHit(Entity _tar)
    {
        var (player, car) = (CarLineMgr.Required, _tar.Get<CarLineAI>());
        if (!player.IsHit && RoadLineMgr.IsRaceOn() && RoadLineMgr.Required.CurCarSpeed > RoadLineMgrData.Inst.BrokenSpeed)
        {
            car?.IsSpent = true;
            player.hitObj = _tar;
            player.IsHit = true;
        }
        else
        {
            car?.Z = CarLineAI.SlowedSpeed;
        }
    }

    /// <summary>An earlier hit test, by distances and angles instead of colliders.</summary>
    public void SelfShiYe(Entity _tar)
    {
        const float Abreast = 5, SameLane = 2, NarrowestAngle = 0.6f, WidestAngle = 0.8f;
        var toTarget = _tar.Position - Entity.Position;
        float angle = Maths.AngleBetween(toTarget with { Y = 0 }, Entity.Forward);
        float radians = float.DegreesToRadians(Maths.AngleBetween(Entity.Forward, _tar.Position));
        var gap = Vector3.Abs(toTarget);
        Log.Info("Angle:{0},angleRad:{1},disZ:{2},disx:{3}".Format(angle, radians, gap.Z, gap.X));
        if (gap.Z <= Abreast)
            RoadLineMgr.Inst?.SetCarSpeed(0);
        if (gap.Z <= Abreast ? gap.X < SameLane : radians is > NarrowestAngle and < WidestAngle)
            CheackIsHit(_tar);
    }

    private static void Boost(RoadLineMgr road) =>
        Tween.Value(road, road.CurCarSpeed, road.CurCarSpeed + BoostPerOvertake, BoostSeconds, road.SetCarSpeed)
            .OnlyWhile(RoadLineMgr.IsRaceOn);

    private void NewShiYe()
    {
        if (Probe.Sphere(Entity.Position + new Vector3(0, 0, _CircleHeight), _max, CarLineAI.Mask, found) is [var first, ..])
            CheackIsHit(first.Entity);
    }

    // A car that leaves the trigger while it is still ahead was only steered away from. Each car is passed once.
    private bool IsPassed(Entity other)
    {
        if (other.Layer != (int)GameLayer.AI_Monster || !other.Name.Contains("AI_", StringComparison.Ordinal)
            || other.Position.Z > Entity.Position.Z || CarLineMgr.Required.IsHit
            || other.Get<CarLineAI>() is not { IsSpent: false } car)
        {
            return false;
        }
        return car.IsSpent = true;
    }
}
