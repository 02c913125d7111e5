using Veltrane.Desktop.Tests.Hosting;
using Xunit.Sdk;

namespace Veltrane.Desktop.Tests;

/// <summary>A test in a real window whose point is the window manager that every player's desktop has, which ./test installs.</summary>
[XunitTestCaseDiscoverer("Veltrane.Desktop.Tests.UnskippableDiscoverer", "Veltrane.Desktop.Tests")]
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute()
    {
        if (new WindowFactAttribute().Skip is { } noWindow)
            Skip = noWindow;
        else if (!VirtualScreen.HasWindowManager)
            Skip = "Needs the openbox window manager: run ./test, which installs it.";
    }
}
