using System.Text;
using SDL;
using static SDL.SDL3;

namespace Veltrane.Desktop.Windowing;

/// <summary>
/// A message that ends the game, told where the player looks: one line on standard error for a terminal, and a native
/// message box for a player who started the game from an icon. The box waits for the player; without a display there is
/// none.
/// </summary>
public static unsafe class Alert
{
    private const string Title = "Veltrane";

    /// <summary>The longest line of the box, which wraps at spaces so as to fit on a small screen.</summary>
    private const int LineLength = 100;

    /// <summary>
    /// Whether the native box has Latin letters alone, and would show Chinese or Korean as boxes: the X11 box draws with the
    /// server's core fonts, while the boxes of Windows and macOS draw every script.
    /// </summary>
    public static bool DrawsOnlyLatin => !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();

    /// <param name="line">The message, for the terminal and the box.</param>
    /// <param name="boxLine">The same in letters that the box can draw, where the message has others.</param>
    public static void Tell(string line, string? boxLine = null)
    {
        Console.Error.WriteLine(line);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(boxLine ?? line), null);
    }

    private static string Wrap(string line)
    {
        var box = new StringBuilder();
        int lineStart = 0;
        foreach (string word in line.Split(' '))
        {
            if (box.Length > lineStart && box.Length - lineStart + word.Length >= LineLength)
            {
                box.Append('\n');
                lineStart = box.Length;
            }
            else if (box.Length > lineStart)
            {
                box.Append(' ');
            }
            box.Append(word);
        }
        return box.ToString();
    }
}
