using Microsoft.AspNetCore.SignalR;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Connections;

namespace Veltrane.Server.Rooms;

/// <summary>The door of the realtime service: it lets sound requests through and hangs up on the senders of others.</summary>
internal sealed class RoomHub(RoomDirectory directory, ServerOptions options) : Hub
{
    public override Task OnConnectedAsync()
    {
        // The web host watches for silence only after a client's first ping: from here on, a client that never pings goes too.
        Context.GetHttpContext()?.Features.Get<SilenceWatch>()?.Start();
        // The hub lasts only as long as one call; what the guest may need later is taken from it now.
        var (context, peer) = (Context, PeerOf(Context));
        peer.HasShakenHands = true;
        var guest = new Guest(options, peer.AddressGroup, reason =>
        {
            peer.Offend(reason);
            context.Abort();
        });
        Context.Items[typeof(Guest)] = guest;

        var caller = Clients.Caller;
        var ended = Context.ConnectionAborted;
        _ = guest.DeliverAsync(notices => caller.SendAsync(RoomWire.NoticesMethod, notices, ended), ended);

        // The token fires at once; the hub's own disconnect step first tries to say goodbye to a client that may be frozen.
        ended.Register(() => directory.Dismiss(guest));
        return Task.CompletedTask;
    }

    /// <summary>Notes a message that the protocol could not read, or one too large to be read, as the peer's offence.</summary>
    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (exception is InvalidDataException)
            PeerOf(Context).Offend("an unreadable or oversized message");
        return Task.CompletedTask;
    }

    [HubMethodName(RoomWire.RequestMethod)]
    public void Request(RequestEnvelope? envelope)
    {
        var guest = (Guest)Context.Items[typeof(Guest)]!;
        if (envelope?.Request?.IsWellFormed() != true)
            HangUp(guest, "a malformed request");
        else if (!guest.TrySpendOnTable(envelope.Request))
            HangUp(guest, "a flood of events or property changes");
        else
            directory.Handle(guest, envelope.Request);
    }

    private void HangUp(Guest guest, string offence)
    {
        if (guest.IsGone)
            return;

        PeerOf(Context).Offend(offence);
        directory.Dismiss(guest);
        Context.Abort();
    }

    private static RoomPeer PeerOf(HubCallerContext context) => context.Features.Get<RoomPeer>()!;
}
