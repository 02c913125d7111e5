using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Veltrane.Services.Rooms;

/// <summary>
/// The room protocol as the game reads it: a message longer than any that a server of the game sends ends the connection as
/// soon as its length prefix has come, before the message itself is held. Everything else is the binary protocol's own.
/// </summary>
internal sealed class BoundedProtocol(IHubProtocol inner) : IHubProtocol
{
    /// <summary>
    /// A server sends at most 64 notices, and about 32 KiB of them, in one message; this leaves room for the notice that goes
    /// past that, many times over.
    /// </summary>
    public const int MostMessageBytes = 256 * 1024;

    // A length is written in seven bits to the byte, low bits first, in at most five bytes.
    private const int MostPrefixBytes = 5;

    public string Name => inner.Name;

    public int Version => inner.Version;

    public TransferFormat TransferFormat => inner.TransferFormat;

    public bool TryParseMessage(ref ReadOnlySequence<byte> input, IInvocationBinder binder, [NotNullWhen(true)] out HubMessage? message)
    {
        if (DeclaredLength(input) is long length && length > MostMessageBytes)
            throw new InvalidDataException($"the server sent a message of {length} bytes, more than {MostMessageBytes}");
        return inner.TryParseMessage(ref input, binder, out message);
    }

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => inner.WriteMessage(message, output);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => inner.GetMessageBytes(message);

    public bool IsVersionSupported(int version) => inner.IsVersionSupported(version);

    /// <summary>The length that the next message declares, once its prefix is there; null before.</summary>
    private static long? DeclaredLength(ReadOnlySequence<byte> input)
    {
        long length = 0;
        int place = 0;
        foreach (var segment in input)
        {
            foreach (byte next in segment.Span)
            {
                length |= (long)(next & 0x7F) << (7 * place);
                if ((next & 0x80) == 0 || ++place == MostPrefixBytes)
                    return length;
            }
        }
        return null;
    }
}
