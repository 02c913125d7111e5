/*
 * Opens sockets that each stop at a different stage of connecting to the room service, and checks
 * that the server hangs up on them all within its silence limit while a player's connection
 * outlives it. The stalls run side by side, so the test waits for about one limit in all rather
 * than one for each stage.
 */
using System.Text;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;

namespace Veltrane.Server.Tests.Hostile;

public sealed class SilentConnectionTests : RoomServerTest
{
    /// <summary>How late the server may be to notice, on a busy machine.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    /// <summary>Each goes part of the way to a room connection, and then says nothing more.</summary>
    private static readonly Dictionary<string, (bool Upgrade, byte[][] Messages)> Stalls = new()
    {
        ["a socket that says nothing"] = (false, []),
        ["half a request"] = (false, [Encoding.ASCII.GetBytes($"GET {RoomWire.Path} HTTP/1.1\r\nHost: 127.0.0.1\r\n")]),
        ["a WebSocket without a handshake"] = (true, []),
        ["half a handshake"] = (true, [StalledSocket.Handshake[..12]]),
        ["a handshake"] = (true, [StalledSocket.Handshake]),
        ["a handshake and a hello"] = (true, [StalledSocket.Handshake, WirePeer.Encode(new RoomRequest.Hello())]),
    };

    [Fact]
    public async Task Every_connection_that_falls_silent_is_dropped_within_the_limit_and_a_pinging_one_is_kept()
    {
        var honest = await Peer(new RoomRequest.CreateRoom(Lobby, RoomName, RoomLimits.Players));
        // Started once the honest peer has its room and awaited after the hang-ups, so the peer's
        // last question comes when it has been connected for longer than the limit.
        var pastTheLimit = Task.Delay(RoomWire.SilenceLimit + Slack);
        var stalled = await Task.WhenAll(Stalls.Values.Select(stall =>
            StalledSocket.OpenAsync(Address, stall.Upgrade, stall.Messages)));
        try
        {
            var silences = await Task.WhenAll(stalled.Select(socket => socket.HungUpAfterAsync()));
            await pastTheLimit;

            // The dictionary is not changed, so its keys and values come in the same order, and
            // Task.WhenAll keeps that order: each time is paired with its own stall.
            Assert.All(
                Stalls.Keys.Zip(silences),
                stall => Assert.True(stall.Second < RoomWire.SilenceLimit + Slack, $"{stall.First}: {stall.Second} of silence"));
            Assert.Equal([new RoomNotice.RoomChanged(IsOpen: false, 3)], await honest.Ask(new RoomRequest.ChangeRoom(false, 3)));
        }
        finally
        {
            Array.ForEach(stalled, socket => socket.Dispose());
        }
    }
}
