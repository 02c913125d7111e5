using Microsoft.Extensions.Hosting;

namespace Veltrane.Server;

/// <summary>Leaves Ctrl+C to whoever started the server, which the host would otherwise take from the game around it.</summary>
internal sealed class OwnedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
