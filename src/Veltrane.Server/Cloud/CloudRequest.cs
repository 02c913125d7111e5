using System.Globalization;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server.Cloud;

/// <summary>Reads what an HTTP request says to a table, and refuses whatever is not well formed.</summary>
internal static class CloudRequest
{
    private static readonly JsonDocumentOptions StrictJson = new() { AllowDuplicateProperties = false };

    public static string ReadObjectId(this HttpRequest request)
    {
        AllowOnly(request, CloudWire.Id);
        return Parameter(request, CloudWire.Id) ?? throw RefusedRequest.Malformed($"the parameter '{CloudWire.Id}' is missing");
    }

    public static TableQuery ReadQuery(this HttpRequest request, CloudTable table)
    {
        AllowOnly(request, CloudWire.Select, CloudWire.Descending, CloudWire.Limit);
        return new TableQuery(
            Parameter(request, CloudWire.Select)?.Split(',').Distinct().Select(Known).ToArray(),
            Parameter(request, CloudWire.Descending) is { } order ? Known(order) : null,
            Parameter(request, CloudWire.Limit) is { } limit ? Count(limit) : null);

        string Known(string column) => table.ColumnNamed(column).Name;
    }

    public static async Task<TableWrite> ReadWriteAsync(this HttpRequest request, CloudTable table)
    {
        if (!request.HasJsonContentType())
            throw new RefusedRequest(HttpStatusCode.UnsupportedMediaType, "the body must be application/json");
        try
        {
            using var body = await JsonDocument.ParseAsync(request.Body, StrictJson, request.HttpContext.RequestAborted);
            var values = body.RootElement.EnumerateObject()
                .ToDictionary(sent => sent.Name, sent => table.ColumnNamed(sent.Name).Accept(sent.Value));
            string secret = request.Headers[CloudWire.SecretHeader].ToString();
            var owner = new FormerOwner(request.Headers[CloudWire.FormerOwnerHeader].ToString(), NamesOf(request));
            return new TableWrite(values, secret, request.HttpContext.Connection.RemoteIpAddress, owner);
        }
        catch (BadHttpRequestException error)
        {
            throw new RefusedRequest((HttpStatusCode)error.StatusCode, error.Message);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw RefusedRequest.Malformed("the body must be one JSON object that names each column once");
        }
    }

    /// <summary>
    /// The names that this server answers to on this request, for which a proof of a former owner counts: the Host that the
    /// request names, and for a server of this user on this machine, the name by which that user's games know it. A Host that
    /// names a loopback address counts only with the port that the request came to, so that another program on another port
    /// cannot pass on what it was sent.
    /// </summary>
    private static string[] NamesOf(HttpRequest request)
    {
        var connection = request.HttpContext.Connection;
        bool isLocal = connection.RemoteIpAddress is { } from && IPAddress.IsLoopback(from);
        List<string> names = [];
        if (request.Host.HasValue && !(IsLoopback(request.Host.Host) && request.Host.Port != connection.LocalPort))
            names.Add(CloudWire.ServerName(request.Host.Value));
        if (isLocal && request.HttpContext.RequestServices.GetRequiredService<ServerOptions>().Proof is not null)
            names.Add(CloudWire.OwnServer);
        return [.. names];
    }

    private static bool IsLoopback(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));

    private static void AllowOnly(HttpRequest request, params string[] parameters)
    {
        foreach (var (name, values) in request.Query)
        {
            if (!parameters.Contains(name) || values.Count > 1)
                throw RefusedRequest.Malformed($"the parameter '{name}' is unknown or repeated");
        }
    }

    private static string? Parameter(HttpRequest request, string name) => request.Query[name];

    private static int Count(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int count) && count > 0
            ? count
            : throw RefusedRequest.Malformed($"'{CloudWire.Limit}' must be a whole number above 0");
}
