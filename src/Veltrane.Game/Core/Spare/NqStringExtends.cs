namespace Veltrane.Game.Core;

/// <summary>Joining and formatting, written from the text's side.</summary>
public static class NqStringExtends
{
    /// <summary>A free cache that begins with this text.</summary>
    public static StringListCacche GetCache(this string? text) => StringCacheFactory.GetFree().Add(text);

    /// <summary>Fills the placeholders. Without arguments the text stays as it is, braces included.</summary>
    public static string Fmt(this string source, params object?[]? args) =>
        string.IsNullOrEmpty(source) || args is null or [] ? source : JyvFormatHelper.JyvFormat(source, args);
}
