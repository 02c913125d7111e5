using Xunit.Sdk;

namespace Veltrane.Desktop.Tests;

/// <summary>A test in a real window that mounts a folder, which needs root with the right to mount, as ./test has in CI.</summary>
[XunitTestCaseDiscoverer("Veltrane.Desktop.Tests.UnskippableDiscoverer", "Veltrane.Desktop.Tests")]
public sealed class MountFactAttribute : FactAttribute
{
    private const int MayMount = 21;

    public MountFactAttribute()
    {
        if (new WindowFactAttribute().Skip is { } noWindow)
            Skip = noWindow;
        else if (!CanMount())
            Skip = "Needs root with the right to mount.";
    }

    private static bool CanMount()
    {
        const string Status = "/proc/self/status";
        string? rights = File.Exists(Status)
            ? File.ReadLines(Status).FirstOrDefault(line => line.StartsWith("CapEff:", StringComparison.Ordinal))
            : null;
        return rights is not null
            && (Convert.ToUInt64(rights["CapEff:".Length..].Trim(), 16) & (1UL << MayMount)) != 0;
    }
}
