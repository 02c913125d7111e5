namespace Veltrane.Services.Rooms;

/// <summary>The component beside a <see cref="RoomView"/> whose state the other players see.</summary>
public interface IStateStream
{
    /// <summary>Called in the owner's game, <see cref="RoomView.StatesPerSecond"/> times a second.</summary>
    void WriteState(StateWriter state);

    /// <summary>Called in the other games for each state that arrives; reads the values in the order they were written.</summary>
    void ReadState(StateReader state);
}
