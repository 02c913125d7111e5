using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;
using Veltrane.Protocol.Cloud;
using Veltrane.Protocol.Names;
using Veltrane.Server.Cloud;
using Veltrane.Server.Connections;
using Veltrane.Server.Rooms;

namespace Veltrane.Server;

/// <summary>A running server: the rooms, the cloud tables and the time, all on one port.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int IncomingBufferBytes = 64 * 1024;

    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(1);

    private readonly WebApplication app;
    private int stopped;

    private GameServer(WebApplication app)
    {
        this.app = app;
        Addresses = [.. app.Urls.Select(url => new Uri(url))];
    }

    /// <summary>Every address that it listens on, with the ports that were really given.</summary>
    public IReadOnlyList<Uri> Addresses { get; }

    public Uri Address => Addresses[0];

    /// <summary>Starts a server, which is listening when the task ends.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // Before it listens, so that the game hosting it hears why at once and not at a player's first request.
        PlayerName.RequireNormalisation();
        var app = Build(options);
        try
        {
            await app.StartAsync().ConfigureAwait(false);
            return new GameServer(app);
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Lets the requests in progress finish, for a short while, and frees the port.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, 1) == 1)
            return;
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    private static WebApplication Build(ServerOptions options)
    {
        // The empty builder reads no configuration files and watches no folders, so it starts quickly.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            // A client that is slow to say what it wants, or quiet between requests, is let go as soon as a silent room
            // connection is. The host looks a heartbeat later than the time it is given.
            kestrel.Limits.RequestHeadersTimeout = SilenceWatch.Allowance - SilenceWatch.Heartbeat;
            kestrel.Limits.KeepAliveTimeout = SilenceWatch.Allowance - SilenceWatch.Heartbeat;
            // What a connection may have sent and the server not yet read; a room message is far smaller.
            kestrel.Limits.MaxRequestBufferSize = IncomingBufferBytes;
            kestrel.ConfigureEndpointDefaults(listen =>
                listen.Use(listen.ApplicationServices.GetRequiredService<ConnectionGate>().Guard));
        });
        builder.Services.AddSingleton(options);
        builder.Services.AddSingleton<ConnectionGate>();
        builder.Services.AddSingleton<PeerLog>();
        builder.Services.AddRoutingCore();
        builder.Services.AddRequestLimits(options);
        builder.Services.AddSingleton(options.Time);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = StopLimit);
        builder.Services.AddRooms();
        builder.Services.AddCloudTables(options);
        if (options.LogsToConsole)
        {
            // One line to an entry, so that an operator can count and search them.
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
            builder.Services.Configure<ConsoleLoggerOptions>(console => console.LogToStandardErrorThreshold = LogLevel.Trace);
            builder.Logging.SetMinimumLevel(LogLevel.Warning);
            // A failed start is thrown to the caller, who says it in one line.
            builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        }

        var app = builder.Build();
        app.UseRequestLimits();
        app.RefuseNegotiation();
        app.MapRooms();
        app.MapCloudTables();
        app.MapGet(CloudWire.HealthPath, Say(() => CloudWire.HealthAnswer));
        if (options.Proof is { } proof)
            app.MapGet(CloudWire.LocalProofPath, context => Prove(context, proof));
        app.MapGet(CloudWire.TimePath, async context =>
        {
            long now = await context.RequestServices.GetRequiredService<ToldTime>().NowAsync();
            await Say(() => CloudWire.TimePrefix + now)(context);
        });
        return app;
    }

    private static Task Prove(HttpContext context, LocalProof proof)
    {
        if (context.Request.Query[CloudWire.Challenge] is not [{ } challenge] || !CloudWire.IsSecret(challenge))
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return Task.CompletedTask;
        }
        return Say(() => proof.Answer(challenge, context.Connection.LocalPort))(context);
    }

    private static RequestDelegate Say(Func<string> text) => context =>
    {
        context.Response.ContentType = "text/plain";
        context.Response.Headers.CacheControl = "no-store";
        return context.Response.WriteAsync(text());
    };
}
