using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Tests.Rooms;

/// <summary>A room service on loopback that answers each request with the notices that a test chose, bounded or not.</summary>
internal sealed class FakeRoomServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private FakeRoomServer(WebApplication app) => this.app = app;

    public Uri Address => new(app.Urls.First());

    /// <param name="answer">The notices for a request; each answer is followed by <see cref="RoomNotice.Answered"/>.</param>
    public static async Task<FakeRoomServer> StartAsync(Func<RoomRequest, RoomNotice[]> answer)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Services.AddSingleton(answer);
        builder.Services.AddSignalR(hub => hub.MaximumReceiveMessageSize = RoomLimits.MessageBytes)
            .AddMessagePackProtocol(protocol => protocol.SerializerOptions = RoomWire.Encoding);
        var app = builder.Build();
        app.UseWebSockets();
        app.MapHub<Answering>(RoomWire.Path);
        await app.StartAsync();
        return new FakeRoomServer(app);
    }

    public async ValueTask DisposeAsync() => await app.DisposeAsync();

    private sealed class Answering(Func<RoomRequest, RoomNotice[]> answer) : Hub
    {
        [HubMethodName(RoomWire.RequestMethod)]
        public Task Request(RequestEnvelope envelope) =>
            Clients.Caller.SendAsync(RoomWire.NoticesMethod, (RoomNotice[])[.. answer(envelope.Request), new RoomNotice.Answered(0)]);
    }
}
