using System.Security.Cryptography;
using System.Text;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server.Cloud;

/// <summary>
/// A write's proof that it comes from the install that made a record with the secret an older game sent, whose hash owns the
/// record still. The proof is made for this server's name, so a server that was sent one cannot use it on another.
/// </summary>
/// <param name="proof">The header as it came; empty when none did.</param>
/// <param name="names">The names of this server that the proof may have been made for.</param>
internal sealed class FormerOwner(string proof, string[] names)
{
    /// <summary>Whether the record that this hash owns is the sender's.</summary>
    public bool Owns(byte[] ownerHash) =>
        CloudWire.IsSecret(proof) && names.Any(name => CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(CloudWire.FormerOwnerProof(ownerHash, name)), Encoding.ASCII.GetBytes(proof.ToUpperInvariant())));
}
