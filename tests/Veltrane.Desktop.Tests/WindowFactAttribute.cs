using Xunit.Sdk;

namespace Veltrane.Desktop.Tests;

/// <summary>A test that needs X11, which ./test provides. Other systems give windows only to a program's main thread.</summary>
[XunitTestCaseDiscoverer("Veltrane.Desktop.Tests.UnskippableDiscoverer", "Veltrane.Desktop.Tests")]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs an X display: run ./test on Linux.";
    }
}
