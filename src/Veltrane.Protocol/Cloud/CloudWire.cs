using System.Security.Cryptography;
using System.Text;

namespace Veltrane.Protocol.Cloud;

/// <summary>The addresses, headers and fixed names of the cloud tables and of the server's other HTTP answers.</summary>
public static class CloudWire
{
    public const string HealthPath = "/health";
    public const string HealthAnswer = "Veltrane ok";

    /// <summary>
    /// Where a server started by a game or an operator on this machine answers a challenge with the key that it left for
    /// that user's games, so that a game adopts no server of another account. Other servers answer 404.
    /// </summary>
    public const string LocalProofPath = "/health/local";

    /// <summary>The parameter of <see cref="LocalProofPath"/>: 64 hexadecimal digits.</summary>
    public const string Challenge = "challenge";

    public const string TimePath = "/cgi-bin/gts/time5a.pr";

    /// <summary>The two characters before the milliseconds in the time answer.</summary>
    public const string TimePrefix = "0=";

    /// <summary>The header in which a write carries the secret of its install for this server.</summary>
    public const string SecretHeader = "X-Install-Secret";

    /// <summary>
    /// The header in which a write shows that a record made with an older game's secret is its install's: the proof of
    /// <see cref="FormerOwnerProof"/>, which only a holder of that secret, or of its hash, can make.
    /// </summary>
    public const string FormerOwnerHeader = "X-Install-Former";

    /// <summary>The name by which a game knows a server that proved to be its user's own, whatever port it is on.</summary>
    public const string OwnServer = "own server";

    /// <summary>A secret is this many hexadecimal digits.</summary>
    public const int SecretLength = 64;

    public const int MaxBodyBytes = 4096;

    /// <summary>The longest object id that a game reads and keeps; the server's own are far shorter.</summary>
    public const int MaxIdLength = 64;

    /// <summary>How the message for an id without a record begins. The id follows.</summary>
    public const string NotFound = "object not found for ";

    // The service's own columns.
    public const string ObjectId = "objectId";
    public const string CreatedAt = "createdAt";
    public const string UpdatedAt = "updatedAt";

    // The parameters of a request.
    public const string Id = "id";
    public const string Select = "select";
    public const string Descending = "descending";
    public const string Limit = "limit";

    // The members of an answer.
    public const string Results = "results";
    public const string Error = "error";

    public static string TablePath(string table) => $"/tables/{table}";

    /// <summary>The id of a record is a parameter, never a part of this path: players type some ids.</summary>
    public static string RecordPath(string table) => $"{TablePath(table)}/record";

    public static bool IsSecret(string text) => text.Length == SecretLength && text.All(char.IsAsciiHexDigit);

    /// <summary>The name of a server as a game gives it and the server checks it: the host and port that a request names.</summary>
    public static string ServerName(string hostAndPort) => hostAndPort.ToLowerInvariant();

    /// <summary>The secret that an install with this key gives the server of that name, and no other.</summary>
    public static string ServerSecret(byte[] installKey, string server) =>
        Convert.ToHexString(HMACSHA256.HashData(installKey, Encoding.UTF8.GetBytes($"secret for {server}")));

    /// <summary>
    /// What shows the server of that name that the records owned by the SHA-256 hash of an older secret are the sender's.
    /// A server that is told it can check it, as it keeps that hash, but cannot make it for a server of another name.
    /// </summary>
    public static string FormerOwnerProof(byte[] formerHash, string server) =>
        Convert.ToHexString(HMACSHA256.HashData(formerHash, Encoding.UTF8.GetBytes($"former owner at {server}")));
}
