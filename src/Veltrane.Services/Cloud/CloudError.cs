using System.Net;
using System.Text.Json;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Services.Cloud;

/// <summary>The failure of a request, with a message for the log.</summary>
public sealed record CloudError(CloudErrorKind Kind, string Message)
{
    private const int MaxMessageLength = 300;

    internal static CloudError FromAnswer(HttpStatusCode status, string text)
    {
        // An error page of something else on the way must not pass for the server's word on a record.
        if (MessageIn(text) is not { } message)
            return new(CloudErrorKind.Unavailable, $"the server answered with status {(int)status}");

        var kind = status switch
        {
            HttpStatusCode.NotFound => CloudErrorKind.NotFound,
            HttpStatusCode.Conflict => CloudErrorKind.Conflict,
            HttpStatusCode.TooManyRequests => CloudErrorKind.TooMany,
            >= HttpStatusCode.BadRequest and < HttpStatusCode.InternalServerError => CloudErrorKind.Refused,
            _ => CloudErrorKind.Unavailable,
        };
        return new(kind, message[..Math.Min(message.Length, MaxMessageLength)].ReplaceLineEndings(" "));
    }

    private static string? MessageIn(string text)
    {
        try
        {
            return CloudRow.Parse(text).Text(CloudWire.Error);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return null;
        }
    }
}
