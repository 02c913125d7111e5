using System.Globalization;

namespace Veltrane.Game.Core;

/// <summary>Text formatting, written from the value's side.</summary>
public static class FormatExtend
{
    /// <inheritdoc cref="JyvFormatHelper.JyvFormat"/>
    public static string Format(this string format, params ReadOnlySpan<object?> values) =>
        JyvFormatHelper.JyvFormat(format, values);

    /// <summary>A float's default text: at most seven significant digits, so that ten steps of 0.1 read "1".</summary>
    public static string ToText(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
