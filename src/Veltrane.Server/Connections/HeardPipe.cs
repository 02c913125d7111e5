using System.IO.Pipelines;

namespace Veltrane.Server.Connections;

/// <summary>A connection's two directions, the incoming one read through a <see cref="HearingReader"/>.</summary>
internal sealed class HeardPipe(PipeReader input, PipeWriter output) : IDuplexPipe
{
    public PipeReader Input => input;

    public PipeWriter Output => output;
}
