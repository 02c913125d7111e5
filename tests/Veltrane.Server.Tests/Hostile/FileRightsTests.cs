/*
 * Starts a server on a data folder and checks that the Unix mode bits of the folder, the database
 * and its two side files give rights to the owner alone. One run lets the server make the folder,
 * the other hands it a folder and files that others can read, so both creating and tightening are
 * covered. The server is stopped before Dispose clears the SQLite pools and removes the temporary
 * parent.
 */
using Microsoft.Data.Sqlite;
using Veltrane.Server.Tests.Cloud;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>Another user of the machine, who would read the unused redeem codes from the server's file.</summary>
public sealed class FileRightsTests : IDisposable
{
    private const UnixFileMode OwnerAlone = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Open = OwnerAlone | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly DirectoryInfo parent = Directory.CreateTempSubdirectory("veltrane-rights-");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_folder_is_its_owners_alone_and_so_are_the_database_and_its_journal(bool wasOpen)
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = new DirectoryInfo(Path.Combine(parent.FullName, "data"));
        if (wasOpen)
        {
            // As an older server left it: a folder and files that every user of the machine can read.
            folder.Create();
            folder.UnixFileMode = Open | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
            foreach (string file in new[] { "server.db", "server.db-wal", "server.db-shm" })
                File.Create(Path.Combine(folder.FullName, file), 0, FileOptions.None).Dispose();
            foreach (var file in folder.GetFiles())
                file.UnixFileMode = Open;
        }

        await using (var server = await GameServer.StartAsync(new ServerOptions(folder.FullName)))
        {
            var player = new WireClient(server.Address);
            // The join gives the server something to store. The checks run while it is still up,
            // because SQLite removes the -wal and -shm files when the last connection closes.
            await player.JoinAsync("Ada");
            // DirectoryInfo keeps the attributes it has read, so without this the check below
            // could see the mode from before the server started.
            folder.Refresh();

            Assert.Equal(OwnerAlone | UnixFileMode.UserExecute, folder.UnixFileMode);
            Assert.All(
                new[] { "server.db", "server.db-wal", "server.db-shm" },
                name => Assert.Equal((name, OwnerAlone), (name, new FileInfo(Path.Combine(folder.FullName, name)).UnixFileMode)));
        }
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        parent.Delete(recursive: true);
    }
}
