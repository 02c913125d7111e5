using Veltrane.Engine.Storage;

namespace Veltrane.Engine.Tests.Storage;

/// <summary>This assembly run as a program: a game that buys a car every frame until a test kills it.</summary>
internal static class EndlessShopper
{
    public const int Price = 7;

    public static void Main(string[] args)
    {
        using var folder = DataFolder.Open(args[0]);
        using var store = SettingsStore.Open(folder, report => Console.Error.WriteLine(report.Line));
        // Bulk makes a write last long enough for a kill to land inside it.
        store.SetString("bulk", new string('x', 2_000_000));
        Console.WriteLine("shopping");
        for (var end = DateTime.UtcNow.AddMinutes(1); DateTime.UtcNow < end; store.EndFrame())
        {
            store.SetInt("coins", store.GetInt("coins") - Price);
            Thread.Sleep(1);
            store.SetInt("cars", store.GetInt("cars") + 1);
        }
    }
}
