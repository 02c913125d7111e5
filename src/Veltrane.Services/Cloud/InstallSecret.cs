using System.Security.Cryptography;
using System.Text;
using Veltrane.Engine.Storage;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Services.Cloud;

/// <summary>
/// The random key by which servers know that a ranking record is this install's. It never travels: each server is given a
/// secret made from the key and the server's name, so what one server learns is worth nothing on another. An older game
/// sent its secret itself, kept in <c>install.secret</c>; that file, where it is, serves only to show the servers that hold
/// records made with it that they are this install's.
/// </summary>
internal sealed class InstallSecret(DataFolder? folder)
{
    private const string KeyFile = "install.key";
    private const string FormerFile = "install.secret";

    private readonly Lock gate = new();
    private byte[]? key;
    private byte[]? formerHash;
    private bool hasLookedForFormer;

    /// <summary>The secret for the server of that name, in the form of <see cref="CloudWire.IsSecret"/>.</summary>
    /// <exception cref="IOException">The key cannot be kept, so a record made with it would be lost at the next start.</exception>
    public string For(string server)
    {
        lock (gate)
            key ??= Convert.FromHexString(folder is null ? Make() : LoadOrMake(folder.PathOf(KeyFile)));
        return CloudWire.ServerSecret(key, server);
    }

    /// <summary>What shows the server of that name that the records of the older secret are this install's; null without one.</summary>
    public string? FormerProofFor(string server)
    {
        lock (gate)
        {
            if (!hasLookedForFormer && folder is not null && Load(folder.PathOf(FormerFile)) is { } former)
                formerHash = SHA256.HashData(Convert.FromHexString(former));
            hasLookedForFormer = true;
        }
        return formerHash is null ? null : CloudWire.FormerOwnerProof(formerHash, server);
    }

    private static string Make() => RandomNumberGenerator.GetHexString(CloudWire.SecretLength);

    private static string? Load(string path) =>
        File.Exists(path) && File.ReadAllText(path).Trim() is var kept && CloudWire.IsSecret(kept) ? kept : null;

    private static string LoadOrMake(string path)
    {
        if (Load(path) is { } kept)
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
