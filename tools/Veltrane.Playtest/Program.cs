using System.Text;
using Veltrane.Desktop.Hosting;
using Veltrane.Playtest;

Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
return GameCommandOptions.Run(new ScriptCommand { new BenchmarkCommand(), new SoakCommand(), new PhotosCommand() }, args);
