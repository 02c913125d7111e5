namespace Veltrane.Desktop.Drawing;

/// <summary>A picture off the screen that can be drawn to, with depth, and then read by a shader.</summary>
internal interface IGpuSurface : IDisposable
{
    /// <summary>What <see cref="Gpu.Aim"/> knows it by.</summary>
    uint Name { get; }

    /// <summary>Puts the picture on the first texture unit.</summary>
    void BindPicture();
}
