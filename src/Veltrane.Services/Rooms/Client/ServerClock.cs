using System.Diagnostics;

namespace Veltrane.Services.Rooms;

/// <summary>Estimates the server's clock from the answers to requests, trusting the quickest round trips.</summary>
internal sealed class ServerClock
{
    /// <summary>How much the best round trip is forgotten with each slower one, so that drifting clocks are followed.</summary>
    private const double Forgetting = 1.1;

    private double _bestRoundTrip = double.PositiveInfinity;
    private double _offset = -LocalTime;

    public static double LocalTime => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public double Now => LocalTime + Volatile.Read(ref _offset);

    public void Sample(double askedAt, double serverTime)
    {
        var roundTrip = LocalTime - askedAt;
        _bestRoundTrip = Math.Min(roundTrip, _bestRoundTrip * Forgetting);
        if (roundTrip == _bestRoundTrip)
            Volatile.Write(ref _offset, serverTime - (askedAt + roundTrip / 2));
    }
}
