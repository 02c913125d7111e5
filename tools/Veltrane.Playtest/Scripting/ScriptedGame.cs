using System.Diagnostics;
using System.Text;
using System.Threading.Channels;

namespace Veltrane.Playtest;

/// <summary>Another copy of this tool: a whole game in a process of its own, told what to do line by line.</summary>
public sealed class ScriptedGame : IDisposable
{
    private readonly Channel<string> answers = Channel.CreateUnbounded<string>();
    private readonly Process process;

    /// <param name="options">The tool's options.</param>
    public ScriptedGame(params string[] options)
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        process = Process.Start(new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, .. options])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
        })!;
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The first answer that was a failure, if there was one.</summary>
    public string? Failure { get; private set; }

    /// <summary>Adds to its script, and answers what the game says to each of the commands.</summary>
    /// <exception cref="PlaytestException">A command failed, or the game ended.</exception>
    public async Task<string[]> Ask(params string[] commands)
    {
        Tell(commands);
        List<string> heard = [];
        foreach (string command in commands)
        {
            await answers.Reader.WaitToReadAsync().ConfigureAwait(false);
            string answer = answers.Reader.TryRead(out string? line) ? line : "fail: the game has ended";
            heard.Add(IsFailure(answer) ? throw new PlaytestException($"{command}: {answer}") : answer);
        }
        return [.. heard];
    }

    /// <summary>Adds to its script without listening; <see cref="Ask"/> would take these answers for its own.</summary>
    public void Tell(params string[] commands) => Array.ForEach(commands, process.StandardInput.WriteLine);

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        // The end of its script lets it leave tidily.
        if (!process.HasExited)
            process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            Kill();
        process.Dispose();
    }

    private static bool IsFailure(string answer) => answer.StartsWith("fail", StringComparison.Ordinal);

    private void Hear(string? answer)
    {
        if (answer is null)
        {
            answers.Writer.Complete();
            return;
        }
        Failure ??= IsFailure(answer) ? answer : null;
        answers.Writer.TryWrite(answer);
    }
}
