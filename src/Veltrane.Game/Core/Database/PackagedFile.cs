namespace Veltrane.Game.Core;

/// <summary>Keeps a writable copy of a file that ships with the game.</summary>
internal static class PackagedFile
{
    /// <summary>Makes the copy when it is missing or older than the packaged file. Tells whether there is one.</summary>
    public static bool Provide(string packagedFolder, string name, string copy)
    {
        // A URL has no time of writing, so its copy is never replaced.
        if (packagedFolder.Contains("://"))
            return File.Exists(copy) || Download($"{packagedFolder.TrimEnd('/')}/{name}", copy);

        string source = Path.Combine(packagedFolder, name);
        if (File.Exists(copy) && File.GetLastWriteTimeUtc(source) <= File.GetLastWriteTimeUtc(copy))
            return true;
        if (!File.Exists(source))
            return false;
        Replace(copy, File.ReadAllBytes(source));
        return true;
    }

    private static bool Download(string url, string copy)
    {
        try
        {
            using var client = new HttpClient();
            Replace(copy, client.GetByteArrayAsync(url).GetAwaiter().GetResult());
            return true;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or NotSupportedException)
        {
            return false;
        }
    }

    // The copy takes its name only once it is whole, so an interruption leaves the old one or none.
    private static void Replace(string path, byte[] bytes)
    {
        string draft = path + ".new";
        using (var file = File.Create(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
