using System.Globalization;
using System.Runtime.InteropServices;

namespace Veltrane.Desktop.Hosting;

/// <summary>
/// How the process handles text, settled before anything reads a culture: with the system's Unicode library, which the
/// server needs to bring players' names to their normal form, and with the invariant culture for every thread, so that
/// numbers and dates read and write the same whatever the machine's language.
/// </summary>
public static class TextCulture
{
    private const string InvariantSwitch = "System.Globalization.Invariant";

    /// <summary>The versions of the Unicode library that a Linux may have, newest first; a few past today's.</summary>
    private const int NewestLibraryVersion = 99, OldestLibraryVersion = 50;

    public static void Settle()
    {
        // Without the library the runtime would stop the process at its first use of a culture, before it could say why.
        // Text then works as if invariant, and the server, which cannot do without it, says what is missing.
        if (!UnicodeLibraryLoads())
            AppContext.SetSwitch(InvariantSwitch, true);
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    // Windows and macOS bring the library with the system; so does a Linux whose runtime was told where its copy is.
    private static bool UnicodeLibraryLoads()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        if (Environment.GetEnvironmentVariable("DOTNET_SYSTEM_GLOBALIZATION_APPLOCALICU") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("CLR_ICU_VERSION_OVERRIDE") is { Length: > 0 })
            return true;
        for (int version = NewestLibraryVersion; version >= OldestLibraryVersion; version--)
        {
            if (Loads($"libicuuc.so.{version}"))
                return true;
        }
        return Loads("libicuuc.so");
    }

    private static bool Loads(string library)
    {
        if (!NativeLibrary.TryLoad(library, out var handle))
            return false;
        NativeLibrary.Free(handle);
        return true;
    }
}
