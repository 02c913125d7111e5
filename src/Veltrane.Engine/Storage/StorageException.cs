namespace Veltrane.Engine.Storage;

/// <summary>A file or folder that the game needs cannot be used. The message is one line, meant for the player.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Whether an exception is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
