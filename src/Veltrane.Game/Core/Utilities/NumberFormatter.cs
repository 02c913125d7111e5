using System.Globalization;

namespace Veltrane.Game.Core;

/// <summary>Fills placeholders without regard to the locale, and gives floats their short default text.</summary>
internal sealed class NumberFormatter : IFormatProvider, ICustomFormatter
{
    public static readonly NumberFormatter Instance = new();

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
    {
        float number when string.IsNullOrEmpty(format) => number.ToText(),
        IFormattable value => value.ToString(format, CultureInfo.InvariantCulture),
        _ => arg?.ToString() ?? "",
    };
}
