/*
 * Settles the culture before parsing, then exits with the command's code.
 */
using Veltrane.Desktop.Hosting;
using Veltrane.Engine.Storage;
using Veltrane.Server;

TextCulture.Settle();
return GameCommandOptions.Run(new PlayCommand { new ServerCommand(DataFolder.DefaultPath) }, args);
