namespace Veltrane.Game.Race;

/// <summary>An earlier way of spacing traffic: a car that looks over a whole stretch ("fanwei") of road. No template carries it.</summary>
public sealed class fanweijiance : Component
{
    private const float SlowedSpeed = 30;

    /// <summary>Half the size of the box that it looks over.</summary>
    public float boxWidth = 20, boxHeight = 20, shiyeLength = 150;

    private readonly List<Collider> found = [];

    private CarLineAI Own => Entity.Require<CarLineAI>();

    /// <summary>By chance, and only well away from the player, moves a car to another lane and speeds it up there.</summary>
    public void TurnPos(CarLineAI selfai, float time)
    {
        if (Vector3.Distance(Entity.Position, CarLineMgr.Required.childBody.Position) <= 30 || Rng.Int(0, 6) != 5 || selfai.isTurn)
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
        if (Maths.AngleBetween(toTarget, Entity.Forward) < 18 && toTarget.Z < 10)
            Own.Z = SlowedSpeed;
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
            Own.Z = SlowedSpeed;
            TurnPos(Own, 5);
        }
        else
        {
            other.ChangeSpeed(Rng.Float(Own.MaxZ, Own.MaxZ + 30), 2);
        }
    }
}
