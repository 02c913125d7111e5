namespace Veltrane.Playtest;

/// <summary>
/// What a stretch of frames cost. Times are milliseconds of work, without sleep; <see cref="CpuMsPerFrame"/> is the processor
/// time of every thread of the game, the renderer's own included, shared out over the frames.
/// </summary>
public sealed record FrameFigures(
    int Frames, double LogicMsP50, double FrameMsP50, double FrameMsP99, double CpuMsPerFrame, int DrawCalls,
    long AllocBytesPerFrame, long RssMb);
