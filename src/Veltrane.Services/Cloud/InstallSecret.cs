using System.Security.Cryptography;
using System.Text;
using Veltrane.Engine.Storage;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Services.Cloud;

/// <summary>The random secret by which the server knows that a ranking record is this install's. Made at its first use.</summary>
internal sealed class InstallSecret(DataFolder? folder)
{
    private readonly Lock gate = new();
    private string? secret;

    /// <exception cref="IOException">It cannot be kept, so a record made with it would be lost at the next start.</exception>
    public string Read()
    {
        lock (gate)
            return secret ??= folder is null ? Make() : LoadOrMake(folder.PathOf("install.secret"));
    }

    private static string Make() => RandomNumberGenerator.GetHexString(CloudWire.SecretLength);

    private static string LoadOrMake(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is var kept && CloudWire.IsSecret(kept))
            return kept;

        // On Windows the file takes the rights of the user's data folder.
        var forOwnerAlone = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            forOwnerAlone.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        string made = Make();
        File.Delete(path);
        using var file = new FileStream(path, forOwnerAlone);
        file.Write(Encoding.ASCII.GetBytes(made));
        file.Flush(flushToDisk: true);
        return made;
    }
}
