using System.Diagnostics;
using System.Text;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Online;

/// <summary>Another player: a whole game in a process of its own, running in real time and told what to do line by line.</summary>
public sealed class Rival : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-rival-");
    private readonly Process process;
    private readonly Driver own;

    /// <param name="own">The test's own game, which runs on while the rival is waited for.</param>
    /// <param name="server">Where both play.</param>
    public Rival(Driver own, Uri server)
    {
        this.own = own;
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        string[] arguments = [typeof(Driver).Assembly.Location, "--realtime", "--server", $"{server}", "--data-dir", folder.FullName];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true,
            StandardInputEncoding = utf8, StandardOutputEncoding = utf8,
        })!;
        process.BeginErrorReadLine();
    }

    /// <summary>Carries out commands, none of which may fail, and answers what the last one said.</summary>
    public string Do(params string[] commands)
    {
        string answer = "";
        foreach (string command in commands)
        {
            process.StandardInput.WriteLine(command);
            var line = process.StandardOutput.ReadLineAsync();
            own.Until(() => line.IsCompleted, $"the rival did not answer '{command}'", seconds: 120);
            answer = line.Result ?? "fail: the rival has ended";
            Assert.False(answer.StartsWith("fail", StringComparison.Ordinal), $"{command}: {answer}");
        }
        return answer;
    }

    /// <summary>Asks again and again until the answer is the one expected.</summary>
    public void Await(string question, string expected) => own.Until(() => Do(question) == expected, $"'{question}' was never {expected}");

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
