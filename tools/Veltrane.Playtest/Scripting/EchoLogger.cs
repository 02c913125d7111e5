/*
 * Hands each entry to the wrapped logger, then writes it to standard error, so standard output
 * carries only the script's answers.
 */
using Microsoft.Extensions.Logging;

namespace Veltrane.Playtest;

/// <summary>Repeats the game's log on standard error.</summary>
internal sealed class EchoLogger(ILogger log) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        log.Log(logLevel, eventId, state, exception, formatter);
        // An exception's full text takes the place of the formatted message.
        Console.Error.WriteLine(exception?.ToString() ?? formatter(state, exception));
    }
}
