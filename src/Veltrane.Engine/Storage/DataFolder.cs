namespace Veltrane.Engine.Storage;

/// <summary>The folder of the save, the log and the analytics records, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock)
    {
        FullPath = path;
        _lock = heldLock;
    }

    /// <summary>The game's place among the user's application data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Veltrane");

    public string FullPath { get; }

    /// <summary>Creates the folder when it is missing and claims it until disposal or the end of the process.</summary>
    /// <exception cref="StorageException">It cannot be written to, or another game has it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Claim(path));
        }
        catch (Exception error) when (StorageException.IsFileError(error) || error is ArgumentException)
        {
            throw new StorageException($"The data folder '{path}' cannot be written to: {error.Message}", error);
        }
    }

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    public void Dispose() => _lock.Dispose();

    // The system drops this lock with the process, so a killed game never leaves the folder blocked.
    private static FileStream Claim(string path)
    {
        try
        {
            return new FileStream(Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error)
        {
            throw new StorageException(
                $"Another Veltrane is already using the data folder '{path}'. Close it, or choose another --data-dir.", error);
        }
    }
}
