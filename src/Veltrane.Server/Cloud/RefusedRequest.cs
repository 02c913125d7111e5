using System.Net;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server.Cloud;

/// <summary>Ends a request that the tables do not serve; the status and the message become its answer.</summary>
internal sealed class RefusedRequest(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status => status;

    public static RefusedRequest Malformed(string message) => new(HttpStatusCode.BadRequest, message);

    public static RefusedRequest Forbidden(string message) => new(HttpStatusCode.Forbidden, message);

    public static RefusedRequest Conflict(string message) => new(HttpStatusCode.Conflict, message);

    public static RefusedRequest NotFound(string objectId) => new(HttpStatusCode.NotFound, CloudWire.NotFound + objectId);
}
