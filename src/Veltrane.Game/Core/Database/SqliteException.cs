namespace Veltrane.Game.Core;

/// <summary>A failure of <see cref="SqliteDatabase"/>.</summary>
public sealed class SqliteException(string message) : Exception(message);
