namespace Veltrane.Game.Panels;

/// <summary>
/// The tip that a text shows, with what fills its placeholders, so that the text can be read again in another language.
/// </summary>
internal sealed class TipWording(TipId tip, object?[] values)
{
    /// <summary>The words last written into the text: a text that holds others now shows something else.</summary>
    public string Shown { get; private set; } = "";

    /// <summary>The words in the chosen language.</summary>
    public string Read() => Shown = values.Length == 0 ? table_tips.GetNameI18(tip) : table_tips.Format(tip, values);
}
