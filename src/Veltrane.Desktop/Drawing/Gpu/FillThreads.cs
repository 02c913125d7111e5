namespace Veltrane.Desktop.Drawing;

/// <summary>
/// How many threads a software renderer fills pixels on. Left to itself it takes one for every core; but each thread makes a
/// frame cost the machine more, as the threads contend for the same caches and memory, and holds memory of its own. Ten
/// keep a frame at the window's usual size within its time on a busy machine, where eight do not always. The count is read
/// once, when the renderer starts.
/// </summary>
internal static class FillThreads
{
    /// <summary>The setting, in the environment, that the software renderer reads.</summary>
    public const string Setting = "LP_NUM_THREADS";

    private const int Most = 10;

    /// <summary>The count to set, or null where the player has set their own.</summary>
    public static string? Choose(string? own, int cores) => string.IsNullOrEmpty(own) ? $"{Math.Clamp(cores, 1, Most)}" : null;
}
