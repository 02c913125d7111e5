using Veltrane.Engine;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>
/// Makes its object a networked one. It streams the state of the object's <see cref="IStateStream"/> from the owner to the
/// others, and runs remote calls on its <see cref="IFinishCalls"/>. On an object made outside a room it does nothing.
/// </summary>
public sealed class RoomView : Component
{
    /// <summary>How often the owner sends the object's state, per second of game time.</summary>
    public const int StatesPerSecond = 10;

    private RoomStage? stage;
    private float untilNextState;

    /// <summary>The player who created the object; null when it was not created through a room.</summary>
    public RoomPlayer? Creator { get; private set; }

    /// <summary>False only for the object of another player.</summary>
    public bool IsMine => Creator?.IsLocal ?? true;

    internal ObjectId Id { get; private set; }

    /// <summary>Runs a method of <see cref="IFinishCalls"/>, by name, on this object in the games of the room.</summary>
    /// <exception cref="InvalidOperationException">The object is another player's: the server carries only an owner's calls.
    /// </exception>
    public void Call(string name, CallTarget target)
    {
        if (!IsMine)
            throw new InvalidOperationException($"Only the game of its owner may call {name} on this object.");
        stage?.Client.Send(new RoomRequest.Call(Id, name, target));
    }

    internal void Bind(RoomStage stage, ObjectId id, RoomPlayer creator) => (this.stage, Id, Creator) = (stage, id, creator);

    internal void Unbind() => stage = null;

    internal void Read(StateReader state) => Log.Guard((Entity, state), static read =>
        read.Entity.Get<IStateStream>()?.ReadState(read.state));

    internal void Run(string call)
    {
        if (Entity.Get<IFinishCalls>() is not { } target)
            return;
        if (call == PeerRights.DistanceFinishCall)
            Log.Guard(target.NetSceneFinish);
        else if (call == PeerRights.TimedFinishCall)
            Log.Guard(target.NetPaiWeiFinish);
    }

    protected override void OnAfterFrame()
    {
        if (!IsMine || this.stage is not { IsLoading: false } stage)
            return;

        untilNextState -= Clock.Delta;
        if (untilNextState > 0)
            return;

        untilNextState += 1f / StatesPerSecond;
        var state = new StateWriter();
        Entity.Get<IStateStream>()?.WriteState(state);
        stage.Client.Send(new RoomRequest.SendState(Id.Number, state.ToArray()));
    }

    protected override void OnDestroy() => stage?.Forget(this);
}
