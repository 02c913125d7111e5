using Veltrane.Services.Rooms;

namespace Veltrane.Content.Race;

/// <summary>
/// Rivals do not collide, so another player's car may be just where the player sits: it is then left out of the picture.
/// </summary>
internal sealed class RivalCar : Component
{
    /// <summary>How far the player's own place reaches from the camera, to each side and along the road.</summary>
    private static readonly Vector3 Seat = new(1.9f, 0, 4.6f);

    /// <summary>What makes a car's template one that can be raced online.</summary>
    public static Component[] Networking() => [new RoomView(), new TransPosSynchronization(), new RivalCar()];

    protected override void OnAfterFrame()
    {
        if (Entity.Require<RoomView>().IsMine)
            return;
        var apart = Vector3.Abs(Entity.Position - (Camera.Main?.Entity.Position ?? default));
        var body = Entity.Children[0];
        // A hidden car must get a little further away, or one that stays at the edge would flicker.
        var room = body.Active ? Seat : Seat * 1.15f;
        body.Active = !JyvSceneMgr.Inst.IsCheKu() && (apart.X > room.X || apart.Z > room.Z);
    }
}
