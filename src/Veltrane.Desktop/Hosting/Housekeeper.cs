namespace Veltrane.Desktop.Hosting;

/// <summary>
/// Hands memory back once a burst of work is over. Making a scene's meshes and pictures leaves many large arrays behind, and
/// play allocates too little for the collector ever to come for them.
/// </summary>
internal sealed class Housekeeper
{
    private const int FramesBetweenLooks = 15;
    private const long WorthCollecting = 8 << 20;
    private const long Quiet = 1 << 20;

    private long frames, atLastLook, atLastCollection;

    public void EndFrame()
    {
        if (++frames % FramesBetweenLooks != 0)
            return;
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - atLastLook < Quiet && allocated - atLastCollection > WorthCollecting)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
            atLastCollection = allocated;
        }
        atLastLook = allocated;
    }
}
