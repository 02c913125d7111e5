namespace Veltrane.RoomLoad;

/// <summary>The runtime's garbage collectors that a server may run with.</summary>
internal enum Collector
{
    /// <summary>A heap and a collecting thread for each core, which a server alone runs with.</summary>
    Server,

    /// <summary>One heap, collected on the thread that ran out: what a game runs with, and so the server that it hosts.</summary>
    Workstation,
}
