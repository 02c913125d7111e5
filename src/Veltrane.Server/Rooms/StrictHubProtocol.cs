using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Options;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Server.Rooms;

/// <summary>
/// SignalR's MessagePack protocol, except that every message read costs its sender, and that a message it cannot bind, or
/// would skip, ends the connection with the reason told to the sender's <see cref="RoomPeer"/>.
/// </summary>
internal sealed class StrictHubProtocol : IHubProtocol
{
    private readonly MessagePackHubProtocol inner =
        new(Options.Create(new MessagePackHubProtocolOptions { SerializerOptions = RoomWire.Encoding }));

    public string Name => inner.Name;

    public int Version => inner.Version;

    public TransferFormat TransferFormat => inner.TransferFormat;

    public bool IsVersionSupported(int version) => inner.IsVersionSupported(version);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => inner.GetMessageBytes(message);

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => inner.WriteMessage(message, output);

    public bool TryParseMessage(
        ref ReadOnlySequence<byte> input,
        IInvocationBinder binder,
        [NotNullWhen(true)] out HubMessage? message)
    {
        var peer = RoomPeer.Current;
        long unread = input.Length;
        bool isRead;
        try
        {
            isRead = inner.TryParseMessage(ref input, binder, out message);
        }
        catch (Exception error)
        {
            throw Drop(peer, "an unreadable message", error);
        }

        // Nothing read and nothing taken: the rest of the message has not come yet.
        if (!isRead && input.Length == unread)
            return false;
        if (peer?.TrySpendMessage() == false)
            throw Drop(peer, "a flood of messages");
        return message switch
        {
            InvocationMessage { InvocationId: null, StreamIds: null or [] } or PingMessage or CloseMessage => true,
            InvocationBindingFailureMessage => throw Drop(peer, "a call of an unknown method, or of unreadable arguments"),
            // A kind that the protocol skips, or one that the game never sends.
            _ => throw Drop(peer, "a kind of message that the room service does not take"),
        };
    }

    private static InvalidDataException Drop(RoomPeer? peer, string why, Exception? cause = null)
    {
        peer?.Offend(why);
        return new InvalidDataException($"Not a message of the room service: {why}.", cause);
    }
}
