namespace Veltrane.Game.Race;

/// <summary>A traffic car's eye on the road: it brakes for the player, and falls in behind or passes other cars.</summary>
public sealed class CarLineAISensor : Component, ITriggerListener
{
    private const float LightSeconds = 3;
    private const float StopSeconds = 3;
    private const float SameSpot = 0.5f;
    private const float NearPlayer = 10;
    private const int PassingOdds = 6;

    // Falling in behind: how much slower than the car ahead, and how soon.
    private const float FallBackSpeed = 10, FallBackSeconds = 0.2f;

    /// <summary>How long a lane change takes.</summary>
    public float chaoCheTime = 5;

    private CarLineAI Own => Entity.Parent!.Require<CarLineAI>();

    public void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Layer == (int)GameLayer.Hero)
            MeetPlayer(other.Entity);
        else if (other.Entity.Layer == (int)GameLayer.AI_Monster && other.Entity.GetInParents<CarLineAI>() is { } car)
            MeetTraffic(car);
    }

    private bool IsBehind(Entity other) =>
        Own.IsForward ? Entity.Position.Z < other.Position.Z : Entity.Position.Z > other.Position.Z;

    private void MeetPlayer(Entity player)
    {
        if (!Own.IsForward)
            Flash(Own.CarLight_front);
        else if (!IsBehind(player))
            return;
        Own.ChangeSpeed(0, StopSeconds).Then(() => Own.Shown = false);
    }

    private void MeetTraffic(CarLineAI other)
    {
        if (Vector3.Distance(Own.Entity.Position, other.Entity.Position) < SameSpot || Own.IsForward != other.IsForward)
        {
            Own.Shown = false;
            return;
        }
        if (Own.Z <= other.Z || !IsBehind(other.Entity))
            return;

        int lane = Own.GetOtherPos;
        if (Own.IsForward)
            Flash(Entity.Position.X > lane ? Own.CarLight_left : Own.CarLight_right);
        bool isNearPlayer = Vector3.Distance(Own.Entity.Position, CarLineMgr.Required.childBody.Position) <= NearPlayer;
        if (!isNearPlayer && Rng.OneIn(PassingOdds))
        {
            Own.ChangeLane(lane, chaoCheTime);
            Flash(other.CarLight_back, other);
        }
        else
        {
            Own.ChangeSpeed(other.Z - FallBackSpeed, FallBackSeconds);
        }
    }

    // The light's own car puts it out, so that it does not stay lit when this one is hidden first.
    private void Flash(Entity light, CarLineAI? car = null)
    {
        light.Active = true;
        (car ?? Own).After(LightSeconds, () => light.Active = false);
    }
}
