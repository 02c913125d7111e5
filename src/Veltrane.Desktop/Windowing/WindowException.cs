namespace Veltrane.Desktop.Windowing;

/// <summary>The window cannot be opened; the message says why in one line.</summary>
public sealed class WindowException(string why) : Exception(why);
