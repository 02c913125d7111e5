using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Options;
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Services.Tests.Rooms;

/// <summary>A room server on loopback whose answer to the game's handshake is as long as it likes, ended or not.</summary>
public sealed class HandshakeFloodTests : IAsyncLifetime
{
    private const long Flood = 64L * 1024 * 1024;

    /// <summary>More than the sockets between the server and the game hold when the game reads nothing more.</summary>
    private const long Buffered = 32L * 1024 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly MessagePackHubProtocol Protocol =
        new(Options.Create(new MessagePackHubProtocolOptions { SerializerOptions = RoomWire.Encoding }));

    private readonly TaskCompletionSource<long> sentBeforeHangUp = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private WebApplication server = null!;
    private long answerBytes;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.UseWebSockets();
        server.Map(RoomWire.Path, ServeAsync);
        await server.StartAsync();
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public async Task An_answer_that_never_ends_ends_the_connection_before_the_game_holds_it()
    {
        answerBytes = Flood;
        using var room = new RoomConnection(() => Task.FromResult(new Uri(server.Urls.First())), () => { });

        _ = room.Open();

        Assert.InRange(await sentBeforeHangUp.Task.WaitAsync(Patience), 0, Buffered);
        await room.Open().WaitAsync(Patience);
        Assert.NotNull(room.Ended);
    }

    [Fact]
    public async Task An_answer_of_the_longest_length_is_taken()
    {
        answerBytes = RoomLimits.HandshakeAnswerBytes;
        using var room = new RoomConnection(() => Task.FromResult(new Uri(server.Urls.First())), () => { });

        await room.Open().WaitAsync(Patience);

        Assert.Null(room.Ended);
        Assert.True(room.TryReceive(out var welcome) && welcome is RoomNotice.Welcome, $"{welcome}");
    }

    /// <summary>
    /// Answers the handshake with an empty object padded to <see cref="answerBytes"/>, and welcomes a game that read it
    /// whole; or, for a flood, with padding alone, for as long as the game reads. Tells how much of the answer went.
    /// </summary>
    private async Task ServeAsync(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        await socket.ReceiveAsync(new byte[4096], context.RequestAborted);

        bool ends = answerBytes < Flood;
        var padding = Encoding.ASCII.GetBytes(new string(' ', 64 * 1024));
        long sent = 0;
        try
        {
            await Send(socket, "{"u8.ToArray(), context);
            for (long left = answerBytes - (ends ? 3 : 1); left > 0; left -= padding.Length)
            {
                var part = padding.AsMemory(0, (int)Math.Min(padding.Length, left));
                await Send(socket, part, context);
                sent += part.Length;
                // Writes to a connection that the game has hung up on still succeed until the server notices, so the
                // flood goes at a pace that leaves it time to: a game that reads on takes all of it all the same.
                if (!ends)
                    await Task.Delay(1, context.RequestAborted);
            }
            if (ends)
            {
                await Send(socket, "}\u001e"u8.ToArray(), context);
                // As a server does, the welcome answers the game's hello, which the game sends once the handshake is done:
                // a welcome before it would answer nothing that the game is waiting for.
                await socket.ReceiveAsync(new byte[4096], context.RequestAborted);
                var welcome = new InvocationMessage(RoomWire.NoticesMethod, [new RoomNotice[] { new RoomNotice.Welcome("stranger"), new RoomNotice.Answered(0) }]);
                await Send(socket, Protocol.GetMessageBytes(welcome), context);
            }
        }
        catch (Exception failure) when (failure is WebSocketException or IOException or OperationCanceledException)
        {
            // The game hung up.
        }
        sentBeforeHangUp.TrySetResult(sent);
        await Task.Delay(Patience, context.RequestAborted).ContinueWith(
            static _ => { }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    private static async Task Send(WebSocket socket, ReadOnlyMemory<byte> bytes, HttpContext context) =>
        await socket.SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: true, context.RequestAborted);
}
