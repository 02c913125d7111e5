/*
 * Fixes the text culture and console encoding before any output, then runs the script command,
 * with the others as its subcommands.
 */
using System.Text;
using Veltrane.Desktop.Hosting;
using Veltrane.Playtest;

TextCulture.Settle();
Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
var tool = new ScriptCommand
{
    new BenchmarkCommand(),
    new SoakCommand(),
    new PhotosCommand(),
    new CareerCommand(),
    new MonkeyCommand(),
    new KillsCommand(),
};
return GameCommandOptions.Run(tool, args);
