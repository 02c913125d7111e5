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

    /// <summary>The header in which a write carries the secret of its install.</summary>
    public const string SecretHeader = "X-Install-Secret";

    /// <summary>A secret is this many hexadecimal digits.</summary>
    public const int SecretLength = 64;

    public const int MaxBodyBytes = 4096;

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
}
