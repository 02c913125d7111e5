namespace Veltrane.Engine;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IHostShell
{
    /// <summary>The text on the clipboard, or an empty one.</summary>
    string ReadClipboard();

    /// <summary>Opens a web address in the player's browser.</summary>
    void OpenLink(Uri address);
}
