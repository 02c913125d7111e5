using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Veltrane.Server.Connections;

/// <summary>
/// What every plain HTTP request passes first, the upgrades to the rooms included: the budget of its address group, and the
/// <see cref="PageGuard"/>. A request refused by either is logged and its connection closed.
/// </summary>
internal static class RequestLimits
{
    private const string FloodText = """{"error":"too many requests from one address"}""";

    public static void AddRequestLimits(this IServiceCollection services, ServerOptions options)
    {
        services.AddSingleton<PageGuard>();
        services.AddRateLimiter(limiter =>
        {
            // One bucket to each address group, all filled by the one timer of the partitioned limiter.
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
                RateLimitPartition.GetTokenBucketLimiter(
                    AddressGroup.Of(context), _ => Allowance.PerSecondOptions(options.RequestsPerSecond, options.RequestBurst)));
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.OnRejected = (rejected, _) =>
            {
                var context = rejected.HttpContext;
                context.RequestServices.GetRequiredService<PeerLog>().Refused(AddressGroup.Of(context), "a flood of requests");
                return Close(context, FloodText);
            };
        });
    }

    public static void UseRequestLimits(this IApplicationBuilder app)
    {
        app.UseRateLimiter();
        app.Use((context, next) =>
        {
            if (context.RequestServices.GetRequiredService<PageGuard>().Refusal(context.Request) is not { } why)
                return next(context);

            context.RequestServices.GetRequiredService<PeerLog>().Refused(AddressGroup.Of(context), why);
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return Close(context, $$"""{"error":"{{why}}"}""").AsTask();
        });
    }

    private static async ValueTask Close(HttpContext context, string json)
    {
        context.Response.Headers.Connection = "close";
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(json);
    }
}
