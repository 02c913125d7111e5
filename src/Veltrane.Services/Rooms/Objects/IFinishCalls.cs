namespace Veltrane.Services.Rooms;

/// <summary>The only methods that one player can run in another's game, on a component beside a <see cref="RoomView"/>.</summary>
public interface IFinishCalls
{
    /// <summary>Another player has reached the goal of a distance race.</summary>
    void NetSceneFinish();

    /// <summary>The time of a timed race is up (pai wei: ranked).</summary>
    void NetPaiWeiFinish();
}
