/*
 * Streams position and rotation and notes finish calls by kind, so that tests can see what reached
 * a car. Its entity needs a RoomView, which OnCreate asks whether the car is the client's own.
 */
using Veltrane.Engine;
using Veltrane.Services.Rooms;

namespace Veltrane.Services.Tests.Rooms;

/// <summary>A car that streams its placement and counts the finishes called on it.</summary>
internal sealed class StreamedCar : Component, IStateStream, IFinishCalls
{
    public bool WasMineWhenCreated { get; private set; }

    public List<string> Finishes { get; } = [];

    public void WriteState(StateWriter state)
    {
        state.Write(Entity.Position);
        state.Write(Entity.Rotation);
    }

    /// <summary>
    /// Tuple parts are read from left to right, so the position comes first, as WriteState puts it.
    /// </summary>
    public void ReadState(StateReader state) => (Entity.Position, Entity.Rotation) = (state.ReadVector(), state.ReadRotation());

    public void NetSceneFinish() => Finishes.Add("distance");

    public void NetPaiWeiFinish() => Finishes.Add("time");

    protected override void OnCreate() => WasMineWhenCreated = Entity.Require<RoomView>().IsMine;
}
