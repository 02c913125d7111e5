/*
 * Turns script lines into calls on the driver. Answer trims a line and passes it to Execute, which
 * picks a case by the line's words and returns a value as text, or "ok" for an action. An
 * exception becomes a "fail:" answer and sets HasFailed for good, so the script can go on while
 * its outcome is remembered. Every command thus gets exactly one line back, which lets a caller
 * pair answers with commands.
 */
using System.Globalization;
using System.Text.Json;

namespace Veltrane.Playtest;

/// <summary>Carries out the lines of a playtest script, and answers each with one line.</summary>
public sealed class Interpreter(Driver driver)
{
    private const string Ok = "ok";

    /// <summary>Whether any command has failed.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>The answer to a line; null for a blank line or a comment.</summary>
    public string? Answer(string line)
    {
        if (line.Trim() is "" or ['#', ..])
            return null;
        try
        {
            return OneLine(Execute(line.Trim()));
        }
        catch (Exception failure)
        {
            HasFailed = true;
            // Reflection wraps what a member throws, so the innermost exception is the one that
            // tells the cause.
            return OneLine("fail: " + failure.GetBaseException().Message);
        }
    }

    /// <summary>
    /// Line breaks within a value become a visible \n, to keep the answer on one line.
    /// </summary>
    private static string OneLine(string text) => text.ReplaceLineEndings("\\n");

    private static string Do(Action action)
    {
        action();
        return Ok;
    }

    /// <summary>
    /// Overflowing text such as 1e99 parses to infinity, and NaN parses too, so both are turned
    /// down here before they reach the game's clock or save.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
        ? number
        : throw new PlaytestException($"{text} is no number");

    /// <summary>
    /// Enum.Parse would also take a number such as 5, so the text must first match a declared name.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.GetNames<Key>().Contains(name) ? Enum.Parse<Key>(name) : throw new PlaytestException($"there is no key {name}");

    /// <summary>What follows a line's first words, blanks and all.</summary>
    private static string After(string line, int words) =>
        line.Split(' ', words + 1, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(words) ?? "";

    /// <summary>
    /// Cases match on the number of words as well as the words, so a missing or extra one ends in
    /// the last case. Free text is cut from the line itself with After, because splitting loses
    /// repeated blanks: "type box a  b" types "a  b" with both blanks kept.
    /// </summary>
    private string Execute(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["start"] => Do(driver.Start),
        ["wait", var seconds] => Do(() => driver.Wait(Number(seconds))),
        ["until", var path] => Do(() => driver.Until(path)),
        ["until", var path, var seconds] => Do(() => driver.Until(path, Number(seconds))),
        ["click", var path] => Do(() => driver.Click(path)),
        ["type", var path, ..] => Do(() => driver.Type(path, After(line, 2))),
        ["key", var name, ("down" or "up") and var way] => Do(() => PressKey(KeyNamed(name), way == "down")),
        ["drive", ("on" or "off") and var way] => Do(() => driver.Drive(way == "on")),
        ["shown", var path] => MemberPath.Describe(driver.Shown(path)),
        ["text", var path] => driver.Text(path),
        ["set", var key, "int", var value] => Do(() => driver.Save.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture))),
        ["set", var key, "float", var value] => Do(() => driver.Save.SetFloat(key, Number(value))),
        ["set", var key, "string", ..] => Do(() => driver.Save.SetString(key, After(line, 3))),
        ["get", var key] => MemberPath.Describe(driver.Save.Find(key)),
        ["read", var member] => driver.Read(member),
        ["write", var member, ..] => Do(() => driver.Write(member, After(line, 2))),
        ["scene", var name] => Do(() => driver.Scene(name)),
        ["open", var panel] => Do(() => driver.Open(panel)),
        ["shot", var file] => Do(() => driver.Shot(file)),
        ["size", var width, var height] => Do(() => driver.Resize((int)Number(width), (int)Number(height))),
        ["draw", ("on" or "off") and var way] => Do(() => driver.DrawsEveryFrame = way == "on"),
        ["record", var file, var seconds] => Do(() => driver.Record(file, Number(seconds))),
        ["errors"] => MemberPath.Describe(driver.Errors),
        ["stats"] => JsonSerializer.Serialize(driver.Stats(), JsonSerializerOptions.Web),
        _ => throw new PlaytestException($"cannot make sense of '{line}'"),
    };

    /// <summary>
    /// The frame lets the game see this change before the next command; otherwise a down and an up
    /// in a row could fall into the same frame.
    /// </summary>
    private void PressKey(Key key, bool down)
    {
        driver.Key(key, down);
        driver.Frame();
    }
}
