using Veltrane.Services.Rooms;

namespace Veltrane.Content.Race;

/// <summary>
/// Rivals do not collide, so another player's car may be just where the player sits: it is then left out of the picture.
/// </summary>
internal sealed class RivalCar : Component
{
    /// <summary>What makes a car's template one that can be raced online.</summary>
    public static Component[] Networking() => [new RoomView(), new TransPosSynchronization(), new RivalCar()];

    protected override void OnAfterFrame()
    {
        if (Entity.Require<RoomView>().IsMine)
            return;
        var apart = Vector3.Abs(Entity.Position - (Camera.Main?.Entity.Position ?? default));
        Entity.Children[0].Active = !JyvSceneMgr.Inst.IsCheKu() && (apart.X > 1.9f || apart.Z > 4.6f);
    }
}
