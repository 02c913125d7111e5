using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Online;

/// <summary>Another player: a whole game in a process of its own, running in real time.</summary>
public sealed class Rival : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-rival-");
    private readonly ScriptedGame game;
    private readonly Driver own;

    /// <param name="own">The test's own game, which runs on while the rival is waited for.</param>
    /// <param name="server">Where both play.</param>
    public Rival(Driver own, Uri server)
    {
        this.own = own;
        game = new ScriptedGame("--realtime", "--server", $"{server}", "--data-dir", folder.FullName);
    }

    /// <summary>Carries out commands, none of which may fail, and answers what the last one said.</summary>
    public string Do(params string[] commands)
    {
        var answers = game.Ask(commands);
        own.Until(() => answers.IsCompleted, $"the rival did not get through '{string.Join("; ", commands)}'", seconds: 180);
        return answers.GetAwaiter().GetResult()[^1];
    }

    /// <summary>Asks again and again until the answer is the one expected.</summary>
    public void Await(string question, string expected) =>
        own.Until(() => Do(question) == expected, $"'{question}' was never {expected}");

    public void Kill() => game.Kill();

    public void Dispose()
    {
        Kill();
        game.Dispose();
        folder.Delete(recursive: true);
    }
}
