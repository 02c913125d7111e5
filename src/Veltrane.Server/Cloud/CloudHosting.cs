/*
 * Registers the cloud tables as services and maps the HTTP routes that query, create, read and
 * update their records. Serve wraps each route: it finds the table named in the path, runs the
 * operation, and writes its JSON or that of a refusal or database failure. The routes that name a
 * record by id also pass through Guessed, which counts misses per address group. AddCloudTables
 * has to run before a request arrives, because the handlers take their tables and counters from
 * the request's services.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Veltrane.Protocol.Cloud;
using Veltrane.Server.Connections;

namespace Veltrane.Server.Cloud;

/// <summary>Adds the cloud tables to a web host.</summary>
internal static class CloudHosting
{
    private const string TableKey = "table";

    public static void AddCloudTables(this IServiceCollection services, ServerOptions options)
    {
        // The factory runs when the database is first asked for, and the container then disposes
        // of the instance with the host.
        services.AddSingleton(_ => new CloudDatabase(options.DataFolder));
        services.AddSingleton<ToldTime>();
        services.AddSingleton(_ => new CreationBudget(options.RecordsPerAddressPerMinute, options.Time));
        services.AddSingleton<WrongIds>();
        // All tables share one service type, so FindTable can search them by name; a table left
        // out here is answered with 404.
        services.AddSingleton<CloudTable, Rankings>();
        services.AddSingleton<CloudTable, RedeemCodes>();
        services.AddSingleton<CloudTable, VersionNotices>();
    }

    public static void MapCloudTables(this IEndpointRouteBuilder routes)
    {
        // The outer braces are escaped, so the argument becomes "{table}", the route parameter
        // that FindTable reads.
        string tablePath = CloudWire.TablePath($"{{{TableKey}}}");
        string recordPath = CloudWire.RecordPath($"{{{TableKey}}}");
        routes.MapGet(tablePath, Serve(async (table, request) =>
            new JsonObject { [CloudWire.Results] = new JsonArray([.. await table.QueryAsync(request.ReadQuery(table))]) }));
        routes.MapPost(tablePath, Serve(async (table, request) => await table.CreateAsync(await request.ReadWriteAsync(table))));
        routes.MapGet(recordPath, Serve(Guessed((table, request) => table.GetAsync(request.ReadObjectId()))));
        routes.MapPatch(recordPath, Serve(Guessed(async (table, request) =>
            await table.UpdateAsync(request.ReadObjectId(), await request.ReadWriteAsync(table)))));
    }

    /// <summary>An operation on a record named by its id, which an address that has named too many missing ones may not use.</summary>
    private static Func<CloudTable, HttpRequest, Task<JsonObject>> Guessed(Func<CloudTable, HttpRequest, Task<JsonObject>> operation) =>
        async (table, request) =>
        {
            // The check comes before the lookup, so an address over its limit gets the same
            // refusal whether or not the id exists.
            var wrongIds = request.HttpContext.RequestServices.GetRequiredService<WrongIds>();
            string sender = AddressGroup.Of(request.HttpContext);
            if (!wrongIds.HasRoom(sender))
            {
                throw new RefusedRequest(
                    HttpStatusCode.TooManyRequests,
                    $"this address has named {wrongIds.PerMinute} records that do not exist in the last minute, such as "
                    + "redeem codes; try again in a minute");
            }
            try
            {
                return await operation(table, request);
            }
            catch (RefusedRequest refusal) when (refusal.Status == HttpStatusCode.NotFound)
            {
                // Only a 404 from the operation counts. An unknown table does not, since Serve
                // calls FindTable before it enters this wrapper.
                wrongIds.Spend(sender);
                throw;
            }
        };

    private static RequestDelegate Serve(Func<CloudTable, HttpRequest, Task<JsonObject>> operation) => async context =>
    {
        // This has to precede any read of the body, after which the limit can no longer be
        // changed.
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = CloudWire.MaxBodyBytes;
        JsonObject answer;
        try
        {
            answer = await operation(FindTable(context), context.Request);
        }
        catch (RefusedRequest refusal)
        {
            // A use that no game makes, or a limit reached, is what a stranger's flood looks like.
            if (refusal.Status is HttpStatusCode.Forbidden or HttpStatusCode.TooManyRequests)
            {
                context.RequestServices.GetRequiredService<PeerLog>()
                    .Refused(AddressGroup.Of(context), refusal.Message);
            }
            answer = Fail(context, refusal.Status, refusal.Message);
        }
        catch (Exception error) when (CloudDatabase.IsFailure(error) && !context.RequestAborted.IsCancellationRequested)
        {
            // The cause goes to the log, while the client learns only which file failed. After an
            // aborted request the exception passes through unlogged.
            context.RequestServices.GetRequiredService<ILogger<CloudDatabase>>()
                .LogError("The database cannot be used: {Reason}", error.Message);
            answer = Fail(context, HttpStatusCode.ServiceUnavailable, $"the server cannot use its {CloudDatabase.FileName}");
        }
        // Success and failure both end here; the status stays 200 unless Fail has set another.
        context.Response.ContentType = "application/json";
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.WriteAsync(answer.ToJsonString());
    };

    private static CloudTable FindTable(HttpContext context)
    {
        string? name = (string?)context.GetRouteValue(TableKey);
        return context.RequestServices.GetServices<CloudTable>().FirstOrDefault(table => table.Name == name)
            ?? throw new RefusedRequest(HttpStatusCode.NotFound, $"there is no table '{name}'");
    }

    private static JsonObject Fail(HttpContext context, HttpStatusCode status, string message)
    {
        // The status must be set before Serve writes the body, which sends the headers.
        context.Response.StatusCode = (int)status;
        return new JsonObject { [CloudWire.Error] = message };
    }
}
