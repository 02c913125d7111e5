namespace Veltrane.Server.Cloud;

/// <summary>
/// Keeps the server's folder and database to the user who runs it: the file holds unused redeem codes in plain text, which
/// any other user of the machine could otherwise read.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode Folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode File = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The files that SQLite keeps beside a database, which it makes with the database's own rights.</summary>
    private static readonly string[] Companions = ["", "-wal", "-shm", "-journal"];

    /// <summary>
    /// Makes the folder and an empty database in it, readable by their owner alone, and takes the others' rights from any
    /// that were there already. Gives the database's path.
    /// </summary>
    public static string Database(string folder, string fileName)
    {
        var made = Directory.CreateDirectory(folder);
        string path = Path.Combine(made.FullName, fileName);
        if (OperatingSystem.IsWindows())
            return path;

        // A folder that everyone shares, such as the temporary one, keeps its rights: its files are still the owner's alone.
        if ((made.UnixFileMode & UnixFileMode.StickyBit) == 0)
            made.UnixFileMode = Folder;
        // SQLite gives the files that it makes beside the database the database's rights, so the database comes first.
        using (new FileStream(path, new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = File }))
        {
        }
        foreach (string companion in Companions)
        {
            var existing = new FileInfo(path + companion);
            if (existing.Exists && (existing.UnixFileMode & ~File) != 0)
                existing.UnixFileMode = File;
        }
        return path;
    }
}
