using MessagePack;

namespace Veltrane.Protocol.Rooms;

/// <summary>Where the realtime service listens and how its messages are encoded.</summary>
public static class RoomWire
{
    public const string Path = "/rooms";

    /// <summary>The hub's only method. It takes one <see cref="RequestEnvelope"/>.</summary>
    public const string RequestMethod = "Request";

    /// <summary>The client's only method. It takes an array of <see cref="RoomNotice"/>.</summary>
    public const string NoticesMethod = "Notices";

    /// <summary>How long either side stays quiet before it sends a ping.</summary>
    public static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(1);

    /// <summary>How long either side hears nothing before it gives the other up.</summary>
    public static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(6);

    public static readonly MessagePackSerializerOptions Encoding =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData.WithMaximumObjectGraphDepth(16));
}
