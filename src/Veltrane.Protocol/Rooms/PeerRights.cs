using System.Text.RegularExpressions;

namespace Veltrane.Protocol.Rooms;

/// <summary>What one player may make the games of the others do. The server and every receiver both check it.</summary>
public static partial class PeerRights
{
    /// <summary>The remote call of the first player to reach the goal of a distance race.</summary>
    public const string DistanceFinishCall = "NetSceneFinish";

    /// <summary>The remote call that ends a timed race.</summary>
    public const string TimedFinishCall = "NetPaiWeiFinish";

    /// <summary>The event that carries a player's rank record.</summary>
    public const byte RankEventCode = 13;

    /// <summary>The entry of a rank record that says whose it is.</summary>
    public const string RankPlayerKey = "playerID";

    public static bool MayCall(string? name) => name is DistanceFinishCall or TimedFinishCall;

    /// <summary>A remote call counts only on an object of the player who makes it, as the finish is theirs to tell.</summary>
    public static bool MayCallOn(ObjectId target, int senderActor) => target.Owner == senderActor;

    public static bool MayCreate(string? template) => RoomLimits.IsName(template) && CarTemplate().IsMatch(template!);

    /// <summary>A rank record counts only when it is about the player who sends it.</summary>
    public static bool MayRaise(byte code, Dictionary<string, object>? data, string userId) =>
        code != RankEventCode || userId.Equals(data?.GetValueOrDefault(RankPlayerKey));

    [GeneratedRegex(@"\ACar/[\w\- ]+\z")]
    private static partial Regex CarTemplate();
}
