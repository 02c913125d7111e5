using Veltrane.Content;
using Veltrane.Desktop.Drawing;

namespace Veltrane.Desktop.Hosting;

/// <summary>What a process that is going to draw the game does first, mostly on other threads while its window opens.</summary>
public static class HeadStart
{
    public static void Begin()
    {
        NativeHeap.KeepLargeBlocksApart();
        _ = Task.Run(Artist.WarmUp);
        _ = Task.Run(GameContent.PrepareTraffic);
    }
}
