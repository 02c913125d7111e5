namespace Veltrane.Server.Tests.Hosting;

/// <summary>Settings for a server whose players all come from loopback, which its budgets would take for one flooder.</summary>
internal static class Crowd
{
    private const int Plenty = 1_000_000;

    /// <summary>The same settings, but for the budget of plain requests of an address, which a test by the hundred breaks.</summary>
    public static ServerOptions OfRequests(this ServerOptions options) =>
        options with { RequestsPerSecond = Plenty, RequestBurst = Plenty };
}
