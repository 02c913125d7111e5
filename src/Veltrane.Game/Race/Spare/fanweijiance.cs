namespace Veltrane.Game.Race;

/// <summary>Another way of spacing traffic, unused: a car that looks over a whole stretch ("fanwei") of road.</summary>
public sealed class fanweijiance : Component
{
    private const float NearPlayer = 30;
    private const int TurningOdds = 6;
    private const float TurnSeconds = 5;
    private const float SightAngle = 18, SightLength = 10;
    private const float HurrySpeed = 30, HurrySeconds = 2;

    /// <summary>Half the size of the box that it looks over.</summary>
    public float boxWidth = 20, boxHeight = 20, shiyeLength = 150;

    private readonly List<Collider> found = [];

    private CarLineAI Own => Entity.Require<CarLineAI>();

    /// <summary>By chance, and only well away from the player, moves a car to another lane and speeds it up there.</summary>
    public void TurnPos(CarLineAI selfai, float time)
    {
        bool isNearPlayer = Vector3.Distance(Entity.Position, CarLineMgr.Required.childBody.Position) <= NearPlayer;
        if (isNearPlayer || !Rng.OneIn(TurningOdds) || selfai.isTurn)
            return;
        selfai.isTurn = selfai.CarLight_back.Active = true;
        Entity.TweenX(selfai.GetOtherPos, time).Then(() =>
        {
            selfai.isTurn = selfai.CarLight_back.Active = false;
            selfai.Z = selfai.MaxZ;
        });
    }

    /// <summary>Slows the car for a target that is close and nearly straight ahead.</summary>
    public void SelfShiYe(Entity _tar)
    {
        var toTarget = _tar.Position - Entity.Position;
        if (Maths.AngleBetween(toTarget, Entity.Forward) < SightAngle && toTarget.Z < SightLength)
            Own.Z = CarLineAI.SlowedSpeed;
    }

    protected override void OnFrame()
    {
        Probe.Box(new Volume(Entity.Position, new Vector3(boxWidth, boxHeight, shiyeLength)), CarLineAI.Mask, found);
        var others = found.Select(collider => collider.Entity.Get<CarLineAI>()).OfType<CarLineAI>().Where(car => car != Own);
        foreach (var (index, other) in others.Index())
        {
            if (index > 1)
                other.Shown = false;
            if (other.IsForward == Own.IsForward)
                MakeRoom(other);
        }
    }

    private void MakeRoom(CarLineAI other)
    {
        if (!other.IsForward)
        {
            other.Shown = false;
        }
        else if (other.Entity.Position.Z > Entity.Position.Z)
        {
            Own.Z = CarLineAI.SlowedSpeed;
            TurnPos(Own, TurnSeconds);
        }
        else
        {
            other.ChangeSpeed(Rng.Float(Own.MaxZ, Own.MaxZ + HurrySpeed), HurrySeconds);
        }
    }
}
