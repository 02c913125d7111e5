using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Options;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Server.Rooms;

/// <summary>SignalR's MessagePack protocol, except that a call it cannot bind ends the connection and is not skipped.</summary>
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
        if (!inner.TryParseMessage(ref input, binder, out message))
            return false;
        if (message is InvocationMessage { InvocationId: null, StreamIds: null or [] } or PingMessage or CloseMessage)
            return true;

        throw new InvalidDataException("Not a message of the room service.");
    }
}
