using System.Net;
using System.Security.Cryptography;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server.Cloud;

/// <summary>What a client sent to be stored: values of known columns, each of its column's type.</summary>
internal sealed class TableWrite(Dictionary<string, object> values, string secret, IPAddress? sender, FormerOwner formerOwner)
{
    /// <summary>What the write shows of the secret that an older game of the same install sent.</summary>
    public FormerOwner FormerOwner => formerOwner;

    /// <summary>The address that the write came from.</summary>
    public IPAddress? Sender => sender;

    /// <summary>The value sent for a column, or null.</summary>
    public object? this[string column] => values.GetValueOrDefault(column);

    /// <summary>The hash of the sender's install secret. The secret is random and long, so a plain hash hides it.</summary>
    public byte[] HashSecret() => CloudWire.IsSecret(secret)
        ? SHA256.HashData(Convert.FromHexString(secret))
        : throw new RefusedRequest(HttpStatusCode.Unauthorized, $"this needs an install secret in {CloudWire.SecretHeader}");

    /// <summary>Refuses the write unless it sets some of these columns and no other.</summary>
    public void AllowOnly(params string[] columns)
    {
        if (values.Count == 0)
            throw RefusedRequest.Malformed("no column was sent");
        if (values.Keys.Except(columns).FirstOrDefault() is { } other)
            throw RefusedRequest.Forbidden($"this request cannot set the column '{other}'");
    }
}
