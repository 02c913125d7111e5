namespace Veltrane.Game.Core;

/// <summary>Builds texts that read the same in every locale.</summary>
public static partial class JyvFormatHelper
{
    /// <summary>The format with its placeholders, such as "{0}" or "{1:D2}", filled in.</summary>
    public static string JyvFormat(string format, params ReadOnlySpan<object?> values) =>
        string.Format(NumberFormatter.Instance, format, values);

    public static string ToRed(string text) => $"<color=#FF0000>{text}</color>";

    public static string ToWhite(string text) => $"<color=#ffffff>{text}</color>";

    /// <summary>The value without its fraction.</summary>
    public static int ToInt(float value) => (int)value;

    /// <summary>Makes a button run an action and then play the click sound.</summary>
    public static void AddAudioListener(this Button button, Action action) => button.Clicked += () =>
    {
        action();
        Jukebox.PlaySound("Button13");
    };
}
