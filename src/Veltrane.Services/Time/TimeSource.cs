using System.Globalization;
using Veltrane.Protocol.Cloud;
using Veltrane.Services.Cloud;

namespace Veltrane.Services.Time;

/// <summary>
/// The date and time that the game's server tells. A server on another machine keeps to its own clock, which the player cannot
/// set; the server that the game hosts runs on the device's clock, which the player can, but it never tells an earlier day
/// than one it has told, so that setting the clock forward and back again pays no day twice.
/// </summary>
public static class TimeSource
{
    /// <summary>Where the game's server tells the time.</summary>
    public const string Url = CloudWire.TimePath + "?a=1";

    private const NumberStyles PlainNumber =
        NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;

    /// <summary>Asks for the time (UTC); the answer comes on the main thread within five seconds.</summary>
    /// <param name="url">The time source's address; one without a host is on the game's server.</param>
    /// <param name="then">Gets the time, or an error when the request failed or the answer was no time.</param>
    public static void Fetch(string url, Action<CloudAnswer<DateTime>> then) =>
        ServerLink.Current.Send(HttpMethod.Get, url, null, Parse, then);

    // Two characters, then the milliseconds since 1970. Anything else throws, which fails the request.
    private static DateTime Parse(string answer)
    {
        decimal milliseconds = decimal.Parse(answer[CloudWire.TimePrefix.Length..], PlainNumber, CultureInfo.InvariantCulture);
        return DateTimeOffset.FromUnixTimeMilliseconds((long)milliseconds).UtcDateTime;
    }
}
