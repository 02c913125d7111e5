/*
 * Starts the game as a separate process under conditions it must complain about: bad options, a
 * folder it cannot use, no display, too old an OpenGL, a damaged save. Each test ends in
 * AssertRefused, which waits for the process to exit and demands exactly one complaint line and a
 * given exit code. The code is 2 for a bad option, 1 when the game cannot start, and 0 when it
 * recovers and is then told to end.
 */
using System.Diagnostics;
using Veltrane.Engine.Storage;

namespace Veltrane.Desktop.Tests.Hosting;

public sealed class BadInputTests : ProgramTest
{
    [Theory]
    [InlineData("--chanel", "--chanel")]
    [InlineData("--channel radio", "radio")]
    [InlineData("--channel 99", "99")]
    [InlineData("--platform", "--platform")]
    [InlineData("--platform amiga", "amiga")]
    [InlineData("--server ftp://host", "ftp://host")]
    [InlineData("--server", "--server")]
    [InlineData("--server http://a --server http://b", "--server")]
    public void A_bad_option_is_named_in_one_line(string arguments, string named)
    {
        // Splitting on spaces turns "--channel radio" into two arguments. Launch is not used here,
        // because it adds a --server and a --channel of its own.
        using var game = new GameProcess(Folder, start => Array.ForEach(arguments.Split(' '), start.ArgumentList.Add));
        AssertRefused(game, code: 2, named);
    }

    // Linux only, where the display is a setting of the environment: elsewhere the box would come and wait.
    [WindowFact]
    public void Without_a_display_a_refusal_is_one_line()
    {
        // Holding the folder open in this process is what makes the game find it in use.
        using var held = DataFolder.Open(Folder);
        using var game = new GameProcess(Folder, WithoutDisplay);
        AssertRefused(game, code: 1, "already using");
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_written_to_is_named_in_a_message_box()
    {
        // The parent of this folder is a plain file, so the folder cannot be created, whatever the
        // user's permissions.
        string blocked = Path.Combine(Folder, "file", "game");
        File.WriteAllText(Path.GetDirectoryName(blocked)!, "");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(blocked, screen.Host);
        screen.AnswerMessageBox();
        AssertRefused(game, code: 1, blocked);
    }

    [WindowFact]
    public void A_second_game_on_one_data_folder_is_refused_in_a_message_box()
    {
        using var held = DataFolder.Open(Folder);
        using var screen = new VirtualScreen();
        using var game = new GameProcess(Folder, screen.Host);
        screen.AnswerMessageBox();
        AssertRefused(game, code: 1, "already using");
    }

    [WindowFact]
    public void A_machine_without_OpenGL_3_3_is_told_in_a_message_box_and_in_the_log()
    {
        using var screen = new VirtualScreen();
        using var game = Launch(start =>
        {
            screen.Host(start);
            start.Environment["MESA_GL_VERSION_OVERRIDE"] = "3.0";
        });
        // The box has to be answered before the exit is awaited, as the game stays until it is
        // closed.
        screen.AnswerMessageBox();
        AssertRefused(game, code: 1, "OpenGL 3.3");
        Assert.Contains("OpenGL 3.3", File.ReadAllText(Path.Combine(Folder, FileLogger.FileName)));
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so_and_the_libraries_talk_to_the_log_alone()
    {
        using var game = Launch(start =>
        {
            WithoutDisplay(start);
            // Makes the window library speak on standard error, as desktop libraries do unasked.
            start.Environment["SDL_LOGGING"] = "*=verbose";
        });
        AssertRefused(game, code: 1, "no display");
        Assert.Contains("A system library says: ", File.ReadAllText(Path.Combine(Folder, FileLogger.FileName)));
    }

    [WindowFact]
    public void A_cut_off_save_is_reported_and_the_game_goes_on_with_the_last_good_one()
    {
        // The store is disposed before its folder, and both before the file is cut and the game
        // opens the same folder. Any report while saving fails the test.
        using (var folder = DataFolder.Open(Folder))
        using (var save = SettingsStore.Open(folder, report => Assert.Fail(report.Line)))
            save.SetInt("userCoin", 4321);
        string file = Path.Combine(Folder, "save.json");
        // Dropping the last nine characters takes the closing brace with them, so the file no
        // longer parses as JSON.
        File.WriteAllText(file, File.ReadAllText(file)[..^9]);

        using var screen = new VirtualScreen();
        using var game = Launch(screen.Host);
        game.WaitUntilDrawn();
        Signal.Terminate(game.Id);
        AssertRefused(game, code: 0, file);
        Assert.Contains("\"userCoin\": 4321", File.ReadAllText(file));
    }

    private static void WithoutDisplay(ProcessStartInfo start) =>
        start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "none";

    private static void AssertRefused(GameProcess game, int code, string named)
    {
        var exit = game.WaitForExit();
        // Single fails on no line as well as on two, so extra chatter from a library counts as a
        // failure.
        Assert.Contains(named, Assert.Single(exit.Lines));
        Assert.Equal(code, exit.Code);
    }
}
