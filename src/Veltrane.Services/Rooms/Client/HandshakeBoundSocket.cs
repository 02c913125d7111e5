using System.Net.WebSockets;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>
/// A WebSocket that ends the connection when the server's answer to the handshake runs past a few kilobytes without its
/// end: the answer is read whole before any message, so a server could otherwise have the game hold whatever it sends.
/// Once the answer has ended, everything passes as it comes.
/// </summary>
/// <param name="inner">The connected socket.</param>
internal sealed class HandshakeBoundSocket(WebSocket inner) : WebSocket
{
    // The answer ends with the record separator.
    private const byte AnswerEnd = 0x1E;

    private long answerBytes;
    private bool hasAnswered;

    /// <summary>Why the server closed the socket, once it has.</summary>
    public override WebSocketCloseStatus? CloseStatus => inner.CloseStatus;

    /// <summary>The server's words on closing, once it has.</summary>
    public override string? CloseStatusDescription => inner.CloseStatusDescription;

    /// <summary>Whether the socket is open, closing or closed.</summary>
    public override WebSocketState State => inner.State;

    /// <summary>The subprotocol agreed, if any.</summary>
    public override string? SubProtocol => inner.SubProtocol;

    /// <summary>Ends the connection at once.</summary>
    public override void Abort() => inner.Abort();

    /// <summary>Closes the socket with the server.</summary>
    public override Task CloseAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
        inner.CloseAsync(closeStatus, statusDescription, cancellationToken);

    /// <summary>Says the game's side is closed.</summary>
    public override Task CloseOutputAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
        inner.CloseOutputAsync(closeStatus, statusDescription, cancellationToken);

    /// <summary>Lets the socket go.</summary>
    public override void Dispose() => inner.Dispose();

    /// <summary>Sends as the socket does.</summary>
    public override Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken) =>
        inner.SendAsync(buffer, messageType, endOfMessage, cancellationToken);

    /// <summary>Sends as the socket does.</summary>
    public override ValueTask SendAsync(ReadOnlyMemory<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken) =>
        inner.SendAsync(buffer, messageType, endOfMessage, cancellationToken);

    /// <summary>Receives what has come, counted while the handshake's answer lasts.</summary>
    public override async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellationToken)
    {
        var received = await inner.ReceiveAsync(buffer, cancellationToken).ConfigureAwait(false);
        Heard(buffer.AsSpan(0, received.Count));
        return received;
    }

    /// <summary>Receives what has come, counted while the handshake's answer lasts.</summary>
    public override async ValueTask<ValueWebSocketReceiveResult> ReceiveAsync(Memory<byte> buffer, CancellationToken cancellationToken)
    {
        var received = await inner.ReceiveAsync(buffer, cancellationToken).ConfigureAwait(false);
        Heard(buffer.Span[..received.Count]);
        return received;
    }

    private void Heard(ReadOnlySpan<byte> bytes)
    {
        if (hasAnswered)
            return;

        int end = bytes.IndexOf(AnswerEnd);
        hasAnswered = end >= 0;
        answerBytes += hasAnswered ? end + 1 : bytes.Length;
        if (answerBytes <= RoomLimits.HandshakeAnswerBytes)
            return;

        inner.Abort();
        throw new WebSocketException($"The server's answer to the handshake runs past {RoomLimits.HandshakeAnswerBytes} bytes.");
    }
}
