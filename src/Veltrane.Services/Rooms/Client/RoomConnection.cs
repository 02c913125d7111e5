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

    // A game that has stopped taking notices first misses states, and in the end loses its connection.
    private const int BacklogWithoutStates = 2_000;
    private const int LongestBacklog = 20_000;

    private static readonly TimeSpan OpeningLimit = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan BudgetPause = TimeSpan.FromMilliseconds(10);

    private readonly Channel<(RoomRequest Request, TaskCompletionSource? Answer)> _outgoing =
        Channel.CreateUnbounded<(RoomRequest, TaskCompletionSource?)>();

    private readonly ConcurrentQueue<(double SentAt, TaskCompletionSource Answer)> _unanswered = new();
    private readonly ConcurrentQueue<RoomNotice> _received = new();
    private readonly RequestBudget _requestBudget = new(RequestsPerSecond, burst: RequestsPerSecond);
    private readonly RequestBudget _stateBudget = new(StatesPerSecond, burst: StatesPerSecond);
    private readonly CancellationTokenSource _stop = new();
    private readonly ServerClock _clock = new();
    private volatile DisconnectReason _reason = DisconnectReason.Unreachable;
    private volatile bool _hasEnded;

    /// <summary>Why the connection ended, or null while it lasts.</summary>
    public DisconnectReason? Ended => _hasEnded ? _reason : null;

    /// <summary>How many notices wait to be taken.</summary>
    public int Backlog => _received.Count;

    public double ServerTime => _clock.Now;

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
            if (_stateBudget.TrySpend())
                _outgoing.Writer.TryWrite((request, null));
            return Task.CompletedTask;
        }

        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return _outgoing.Writer.TryWrite((request, answer)) ? answer.Task : Task.CompletedTask;
    }

    public bool TryReceive([NotNullWhen(true)] out RoomNotice? notice) => _received.TryDequeue(out notice);

    public void Dispose()
    {
        _reason = DisconnectReason.Requested;
        _ = _stop.CancelAsync();
    }

    private async Task RunAsync()
    {
        HubConnection? hub = null;
        try
        {
            _stop.CancelAfter(OpeningLimit);
            hub = RoomSocket.Create(await findServer().WaitAsync(_stop.Token));
            hub.On<RoomNotice[]>(RoomWire.NoticesMethod, Receive);
            hub.Closed += _ => _stop.CancelAsync();
            await hub.StartAsync(_stop.Token);
            await SendAllAsync(hub);
        }
        catch (Exception failure)
        {
            if (_reason != DisconnectReason.Requested)
                Log.Info($"Room server {_reason.ToString().ToLowerInvariant()}: {failure.Message}");
        }

        End();
        if (hub is not null)
            await hub.DisposeAsync();
    }

    private async Task SendAllAsync(HubConnection hub)
    {
        await foreach (var (request, answer) in _outgoing.Reader.ReadAllAsync(_stop.Token))
        {
            if (answer is not null)
            {
                while (!_requestBudget.TrySpend())
                    await Task.Delay(BudgetPause);
                _unanswered.Enqueue((ServerClock.LocalTime, answer));
            }

            await hub.SendAsync(RoomWire.RequestMethod, new RequestEnvelope(request), _stop.Token);
        }
    }

    private void Receive(RoomNotice[] notices)
    {
        foreach (var notice in notices)
        {
            if (notice is RoomNotice.Answered answered)
                Settle(answered.ServerTime);
            else
                Keep(notice);
        }

        wake();
    }

    private void Keep(RoomNotice notice)
    {
        if (notice is RoomNotice.Welcome && _reason == DisconnectReason.Unreachable)
        {
            _reason = DisconnectReason.Lost;
            _stop.CancelAfter(Timeout.InfiniteTimeSpan);
        }

        if (Backlog >= LongestBacklog)
            _ = _stop.CancelAsync();
        else if (notice is not RoomNotice.StateSent || Backlog < BacklogWithoutStates)
            _received.Enqueue(notice);
    }

    private void Settle(double serverTime)
    {
        if (!_unanswered.TryDequeue(out var request))
            return;

        _clock.Sample(request.SentAt, serverTime);

        // Whoever waits for the answer must find its notices already announced.
        wake();
        request.Answer.SetResult();
    }

    private void End()
    {
        _hasEnded = true;
        wake();
        _outgoing.Writer.Complete();
        while (_outgoing.Reader.TryRead(out var unsent))
            unsent.Answer?.SetResult();
        while (_unanswered.TryDequeue(out var sent))
            sent.Answer.SetResult();
    }
}
