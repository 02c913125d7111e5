using System.Diagnostics;
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.RoomLoad;

/// <summary>One client on the game's own connection class, sending what a racing game sends and counting what it gets.</summary>
internal sealed class Racer : IDisposable
{
    private const string Lobby = "SPEED";
    private const string CountKey = "playerCarJiFen";
    private const int CarNumber = 1;

    /// <summary>A game sends its rank record every 1.5 s for each of the five cars: once for every three states.</summary>
    private const int StatesPerRecord = 3;

    private static readonly long Epoch = Stopwatch.GetTimestamp();

    private readonly RoomConnection connection;
    private readonly LatencyHistogram delays;
    private readonly Lock receiving = new();
    private readonly int[] lastRecordOf = new int[RoomLimits.Players + 1];
    private string userId = "";
    private int ticks;

    public Racer(Uri server, LatencyHistogram delays)
    {
        this.delays = delays;
        connection = new RoomConnection(() => Task.FromResult(server), Receive);
    }

    public bool IsSeated { get; private set; }

    public bool IsDropped => connection.Ended is not null;

    public int MeasuredStatesSent { get; private set; }

    public int RecordsSent { get; private set; }

    /// <summary>Rank records that arrived, each as the next of its sender's.</summary>
    public int RecordsInOrder { get; private set; }

    public async Task EnterAsync(string room, bool create)
    {
        await connection.Open();
        await connection.Send(
            create ? new RoomRequest.CreateRoom(Lobby, room, RoomLimits.Players) : new RoomRequest.JoinRoom(room));
        await connection.Send(new RoomRequest.CreateObject(CarNumber, "Car/load"));
    }

    /// <summary>A tenth of a second of racing. The state is as long as a car's, and carries its time of sending.</summary>
    public void Tick(bool measured)
    {
        var now = Stopwatch.GetElapsedTime(Epoch);
        var (whole, fraction) = ((int)now.TotalSeconds, (float)(now.TotalSeconds % 1));
        connection.Send(new RoomRequest.SendState(CarNumber, [whole, fraction, measured ? 1 : 0, 0, 0, 0, 0, 0, 0, 1]));
        MeasuredStatesSent += measured ? 1 : 0;
        if (++ticks % StatesPerRecord == 0)
            connection.Send(new RoomRequest.RaiseEvent(PeerRights.RankEventCode, NextRecord(), Cached: true));
    }

    /// <summary>Ends when the server has all this client sent, and this client all the server said before.</summary>
    public Task FlushAsync() => connection.Send(new RoomRequest.SetNickname("Racer"));

    public void Dispose() => connection.Dispose();

    private Dictionary<string, object> NextRecord() => new()
    {
        [PeerRights.RankPlayerKey] = userId,
        ["playerCarId"] = 1,
        [CountKey] = ++RecordsSent,
        ["playerDis"] = 2.5f,
        ["playerName"] = "Racer",
        ["playerTime"] = "00:01:05.5",
    };

    private void Receive()
    {
        lock (receiving)
        {
            while (connection.TryReceive(out var notice))
                Count(notice);
        }
    }

    private void Count(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.StateSent { State: [var whole, var fraction, 1, ..] }:
                delays.Add(Stopwatch.GetElapsedTime(Epoch) - TimeSpan.FromSeconds((double)whole + fraction));
                break;
            case RoomNotice.EventRaised { Data: { } data } raised when data[CountKey] is int count:
                RecordsInOrder += count == lastRecordOf[raised.Sender] + 1 ? 1 : 0;
                lastRecordOf[raised.Sender] = count;
                break;
            case RoomNotice.Welcome welcome:
                userId = welcome.UserId;
                break;
            case RoomNotice.Entered:
                IsSeated = true;
                break;
        }
    }
}
