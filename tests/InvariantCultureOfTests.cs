using System.Globalization;
using System.Runtime.CompilerServices;

namespace Veltrane.Tests;

/// <summary>Gives the tests' process the invariant culture that the game gives its own, whatever the machine's language.</summary>
internal static class InvariantCultureOfTests
{
    [ModuleInitializer]
    internal static void Settle()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }
}
