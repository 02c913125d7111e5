/*
 * Gives typed access to the values that a RoomPlayer carries under string keys. A setter and its
 * getter share one key and one type, and the getter adds the fallback for a player who has no such
 * value yet. Values outlast a room, so W_SelectNetworkGameMode writes the car, ready and start
 * values anew when it opens.
 */
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

/// <summary>The properties that a player shares with the room. Only one's own can be set.</summary>
public static class NetPlayerProp
{
    public const string PlayerCarIDProp = "carID";
    public const string PlayerIsReadyProp = "isready";

    /// <summary>1 while the player's race scene runs.</summary>
    public const string PlayerIsStartProp = RankedMatch.RacingProperty;

    public const string PlayerScoreProp = "score";
    public const string PlayerIsOVerProp = "isOver";
    public const string PlayerTimeProp = "time";
    public const string PlayerDistanceProp = "distance";

    public static void SetCarID(this RoomPlayer player, int id) => player.SetProperty(PlayerCarIDProp, id);

    /// <summary>
    /// A player who has not shared a car counts as driving the first one.
    /// </summary>
    public static int GetCarID(this RoomPlayer player) => player.GetProperty(PlayerCarIDProp, table_cars.FirstCarId);

    public static void SetIsReady(this RoomPlayer player, bool ready) => player.SetProperty(PlayerIsReadyProp, ready);

    public static bool GetIsReady(this RoomPlayer player) => player.GetProperty(PlayerIsReadyProp, false);

    /// <summary>
    /// RunRace calls this with 1 only while it reads 0, which spares a write on every frame.
    /// </summary>
    public static void SetIsStart(this RoomPlayer player, int started) => player.SetProperty(PlayerIsStartProp, started);

    public static int GetIsStart(this RoomPlayer player) => player.GetProperty(PlayerIsStartProp, 0);

    public static void SetScore(this RoomPlayer player, int score) => player.SetProperty(PlayerScoreProp, score);

    /// <summary>
    /// Reads the total and writes back the sum: 5 and 3 store 8, and a player without a score
    /// starts from 0.
    /// </summary>
    public static void AddScore(this RoomPlayer player, int points) => player.SetScore(player.GetScore() + points);

    public static int GetScore(this RoomPlayer player) => player.GetProperty(PlayerScoreProp, 0);

    public static void SetIsOver(this RoomPlayer player, int over) => player.SetProperty(PlayerIsOVerProp, over);

    public static int GetIsOver(this RoomPlayer player) => player.GetProperty(PlayerIsOVerProp, 0);

    public static void SetTime(this RoomPlayer player, float seconds) => player.SetProperty(PlayerTimeProp, seconds);

    /// <summary>
    /// The fallback is 0f, not 0, so that the value is read as the float that SetTime stores.
    /// </summary>
    public static float GetTime(this RoomPlayer player) => player.GetProperty(PlayerTimeProp, 0f);

    public static void SetDistance(this RoomPlayer player, float km) => player.SetProperty(PlayerDistanceProp, km);

    public static float GetDistance(this RoomPlayer player) => player.GetProperty(PlayerDistanceProp, 0f);
}
