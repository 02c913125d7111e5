namespace Veltrane.Protocol.Cloud;

/// <summary>Tells a web address from the links that would open a file or start a program.</summary>
public static class WebLink
{
    /// <summary>The address, when the text is an http or https link; otherwise null.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;
}
