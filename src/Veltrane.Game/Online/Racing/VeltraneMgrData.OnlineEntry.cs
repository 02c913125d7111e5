using Veltrane.Services.Rooms;

namespace Veltrane.Game.Core;

// The online side of entering a race.
public sealed partial class VeltraneMgrData
{
    /// <summary>Makes the player's car for the others to see; or, for a race alone, leaves any room that would wait for them.</summary>
    private void PrepareRoomForRace(bool isNet)
    {
        var rooms = RoomClient.Current;
        if (rooms.LocalPlayer.GetIsStart() != 0)
            rooms.LocalPlayer.SetIsStart(0);
        var rig = CarLineMgr.Required.Entity;
        if (!isNet)
        {
            if (rooms.InRoom)
                rooms.LeaveRoom();
        }
        else if (rig.GetInChildren<RoomView>() is { } existing)
        {
            existing.Entity.LocalPosition = Vector3.Zero;
        }
        else if (rooms.CreateObject(CarPath.Format(CurCarTable.avtar), Vector3.Zero, Quaternion.Identity) is { } car)
        {
            car.SetParent(rig);
            car.Children[0].Active = false;
        }
    }
}
