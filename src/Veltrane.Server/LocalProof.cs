using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server;

/// <summary>
/// What shows that a server on this machine was started by this user: a random key, left in a file that only the user can
/// read, which the server proves that it knows by answering a challenge with it. The key itself never travels, so a program
/// of another account that holds the port learns nothing from being asked.
/// </summary>
public sealed class LocalProof
{
    private const int KeyBytes = 32;

    private const UnixFileMode OwnerAlone = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly byte[] key;

    private LocalProof(byte[] key) => this.key = key;

    /// <summary>A new random key.</summary>
    public static LocalProof Make() => new(RandomNumberGenerator.GetBytes(KeyBytes));

    /// <summary>
    /// The answer to a challenge that came on a port. The port is part of it, so that a stranger on one port who passes the
    /// challenge on to this user's server on another gets an answer that does not fit his own.
    /// </summary>
    public string Answer(string challenge, int port) =>
        Convert.ToHexString(HMACSHA256.HashData(key, Encoding.ASCII.GetBytes($"{port}:{challenge}")));

    /// <summary>Whether a server on a port answered a challenge as only the holder of this key can.</summary>
    public bool Accepts(string challenge, int port, string answer) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Answer(challenge, port)), Encoding.ASCII.GetBytes(answer));

    /// <summary>
    /// Leaves the key in the user's folder for games that look for the server of a wanted port, with the port where it really
    /// listens, which differs when another program has the wanted one.
    /// </summary>
    public void Leave(string folder, int wantedPort, int port)
    {
        Directory.CreateDirectory(folder);
        string path = PathOf(folder, wantedPort);
        string draft = $"{path}.{Environment.ProcessId}.new";
        var forOwnerAlone = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            forOwnerAlone.UnixCreateMode = OwnerAlone;
        using (var file = new FileStream(draft, forOwnerAlone))
            file.Write(Encoding.ASCII.GetBytes($"{port} {Convert.ToHexString(key)}"));
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Takes the key away again, unless another server has left its own there since.</summary>
    public void Withdraw(string folder, int wantedPort)
    {
        if (Find(folder, wantedPort) is { } left && left.Proof.key.AsSpan().SequenceEqual(key))
            File.Delete(PathOf(folder, wantedPort));
    }

    /// <summary>The key and port that a server of this user left for a wanted port, if it left any that can be trusted.</summary>
    /// <remarks>
    /// A file that grants rights to its owner alone and that this process can read is this user's own: another account can
    /// make a file in a folder that everyone may write, but then either this user cannot read it, or everyone can.
    /// </remarks>
    public static (LocalProof Proof, int Port)? Find(string folder, int wantedPort)
    {
        string path = PathOf(folder, wantedPort);
        try
        {
            if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(path) != OwnerAlone)
                return null;
            return File.ReadAllText(path).Split(' ') is [var port, var key]
                && int.TryParse(port, NumberStyles.None, CultureInfo.InvariantCulture, out int listening)
                && listening is > 0 and <= ushort.MaxValue
                && key.Length == 2 * KeyBytes && key.All(char.IsAsciiHexDigit)
                ? (new LocalProof(Convert.FromHexString(key)), listening)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A new challenge: random, so that no answer can be kept for later.</summary>
    public static string Challenge() => RandomNumberGenerator.GetHexString(CloudWire.SecretLength);

    private static string PathOf(string folder, int wantedPort) => Path.Combine(folder, $"server-{wantedPort}.proof");
}
