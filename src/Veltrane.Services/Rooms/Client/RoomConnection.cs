using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR.Client;
using Veltrane.Engine;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>One connection to the server, from its opening to its end. All network work happens on pool threads.</summary>
/// <param name="findServer">Gives the server's base address.</param>
/// <param name="wake">Called on a pool thread when notices have arrived or the connection has ended.</param>
public sealed class RoomConnection(Func<Task<Uri>> findServer, Action wake) : IDisposable
{
    // Together these stay below what the server takes for a flood, however fast the game's frames run.
    private const int RequestsPerSecond = 120;
    private const int StatesPerSecond = 60;

    // The event budget of a server that runs with the defaults, less a fifth to spare.
    private const double EventShare = 0.8;

    // A game that has stopped taking notices first misses states, and in the end loses its connection.
    private const int BacklogWithoutStates = 2_000;
    private const int LongestBacklog = 20_000;

    private const int LongestLoggedReason = 300;

    private static readonly TimeSpan OpeningLimit = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan BudgetPause = TimeSpan.FromMilliseconds(10);

    private readonly Channel<(RoomRequest Request, TaskCompletionSource? Answer)> outgoing =
        Channel.CreateUnbounded<(RoomRequest, TaskCompletionSource?)>();

    private readonly ConcurrentQueue<(double SentAt, TaskCompletionSource Answer)> unanswered = new();
    private readonly ConcurrentQueue<RoomNotice> received = new();
    private readonly RequestBudget requestBudget = new(RequestsPerSecond, burst: RequestsPerSecond);
    private readonly RequestBudget stateBudget = new(StatesPerSecond, burst: StatesPerSecond);

    private readonly RequestBudget eventBudget = new(
        EventShare * RoomLimits.EventsPerSecond, EventShare * RoomLimits.EventBurstSeconds * RoomLimits.EventsPerSecond);

    private readonly RequestBudget eventByteBudget = new(
        EventShare * RoomLimits.EventBytesPerSecond, EventShare * RoomLimits.EventByteBurst(RoomLimits.EventBytesPerSecond));
    private readonly CancellationTokenSource stop = new();
    private readonly ServerClock clock = new();
    private volatile DisconnectReason reason = DisconnectReason.Unreachable;
    private volatile bool hasEnded;

    /// <summary>Why the connection ended, or null while it lasts.</summary>
    public DisconnectReason? Ended => hasEnded ? reason : null;

    /// <summary>How many notices wait to be taken.</summary>
    public int Backlog => received.Count;

    public double ServerTime => clock.Now;

    /// <summary>Connects. The task ends when the server's welcome is waiting or the connection has ended.</summary>
    public Task Open()
    {
        var welcomed = Send(new RoomRequest.Hello());
        _ = Task.Run(RunAsync);
        return welcomed;
    }

    /// <summary>
    /// Queues a request. The task ends, and never fails, when the request's notices are waiting or the connection has ended.
    /// A state is not waited for, and is dropped when too many are sent.
    /// </summary>
    public Task Send(RoomRequest request)
    {
        if (request is RoomRequest.SendState)
        {
            if (stateBudget.TrySpend())
                outgoing.Writer.TryWrite((request, null));
            return Task.CompletedTask;
        }

        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return outgoing.Writer.TryWrite((request, answer)) ? answer.Task : Task.CompletedTask;
    }

    public bool TryReceive([NotNullWhen(true)] out RoomNotice? notice) => received.TryDequeue(out notice);

    public void Dispose()
    {
        reason = DisconnectReason.Requested;
        _ = stop.CancelAsync();
    }

    private async Task RunAsync()
    {
        HubConnection? hub = null;
        try
        {
            stop.CancelAfter(OpeningLimit);
            hub = RoomSocket.Create(await findServer().WaitAsync(stop.Token));
            hub.On<RoomNotice[]>(RoomWire.NoticesMethod, Receive);
            hub.Closed += _ => stop.CancelAsync();
            await hub.StartAsync(stop.Token);
            await SendAllAsync(hub);
        }
        catch (Exception failure)
        {
            if (reason != DisconnectReason.Requested)
                Log.Info($"Room server {reason.ToString().ToLowerInvariant()}: {Shortened(failure.Message)}");
        }

        End();
        if (hub is not null)
            await hub.DisposeAsync();
    }

    private async Task SendAllAsync(HubConnection hub)
    {
        await foreach (var (request, answer) in outgoing.Reader.ReadAllAsync(stop.Token))
        {
            if (answer is not null)
            {
                while (!requestBudget.TrySpend())
                    await Task.Delay(BudgetPause);
                if (RoomLimits.TableSent(request) is { } table)
                    await SpendOnTableAsync(table);
                unanswered.Enqueue((ServerClock.LocalTime, answer));
            }

            await hub.SendAsync(RoomWire.RequestMethod, new RequestEnvelope(request), stop.Token);
        }
    }

    /// <summary>
    /// Waits until an event or a change of properties fits the server's event budget; one larger than the whole budget
    /// waits for none of it.
    /// </summary>
    private async Task SpendOnTableAsync(Dictionary<string, object> table)
    {
        while (!eventBudget.TrySpend())
            await Task.Delay(BudgetPause);
        int size = RoomLimits.SizeOf(table);
        while (!eventByteBudget.TrySpend(size) && size <= EventShare * RoomLimits.EventByteBurst(RoomLimits.EventBytesPerSecond))
            await Task.Delay(BudgetPause);
    }

    private void Receive(RoomNotice[] notices)
    {
        foreach (var notice in notices)
        {
            if (notice is RoomNotice.Answered answered)
            {
                Settle(answered.ServerTime);
            }
            else if (NoticeScreen.Screen(notice) is { } screened)
            {
                Keep(screened);
            }
            else
            {
                Log.Info($"The room server sent a {notice.GetType().Name} out of the protocol's bounds; leaving it.");
                _ = stop.CancelAsync();
                break;
            }
        }

        wake();
    }

    private void Keep(RoomNotice notice)
    {
        if (notice is RoomNotice.Welcome && reason == DisconnectReason.Unreachable)
        {
            reason = DisconnectReason.Lost;
            stop.CancelAfter(Timeout.InfiniteTimeSpan);
        }

        if (Backlog >= LongestBacklog)
            _ = stop.CancelAsync();
        else if (notice is not RoomNotice.StateSent || Backlog < BacklogWithoutStates)
            received.Enqueue(notice);
    }

    private void Settle(double serverTime)
    {
        if (!unanswered.TryDequeue(out var request))
            return;

        clock.Sample(request.SentAt, serverTime);

        // Whoever waits for the answer must find its notices already announced.
        wake();
        request.Answer.SetResult();
    }

    // What a server closes with may be as long as its message; the log keeps a line of it.
    private static string Shortened(string message) =>
        message.Length <= LongestLoggedReason ? message : message[..LongestLoggedReason] + "…";

    private void End()
    {
        hasEnded = true;
        wake();
        outgoing.Writer.Complete();
        while (outgoing.Reader.TryRead(out var unsent))
            unsent.Answer?.SetResult();
        while (unanswered.TryDequeue(out var sent))
            sent.Answer.SetResult();
    }
}
