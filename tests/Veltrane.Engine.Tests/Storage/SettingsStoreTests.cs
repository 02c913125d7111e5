/*
 * Checks that settings survive restarts, damage, hand edits, failing writes and a killed process.
 * Play stands for one run of the game: it opens the folder and the store, runs the session and
 * closes both, so calling it again shows what really reached the disk. All runs in a test share
 * one temporary folder and one queue of reports, which is why a test can demand a single report
 * over several runs. The kill test runs EndlessShopper as a separate process on the same folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Veltrane.Engine.Storage;

namespace Veltrane.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// The longest wait for another thread or process. SpinUntil returns as soon as its condition
    /// holds, so only a failing test takes this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly TemporaryFolder temp = new();
    /// <summary>
    /// Reports can arrive from the store's own writing while a test is waiting, so the queue must
    /// bear use by several threads.
    /// </summary>
    private readonly ConcurrentQueue<SaveReport> reports = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Values_keep_their_kind_across_a_restart()
    {
        Play(store =>
        {
            store.SetInt("游玩总时长", -5);
            store.SetFloat("fill", 1.0000001f);
            store.SetFloat("odd", float.NaN);
            store.SetString("name", "\"가\"\n名");
            store.SetInt("gone", 1);
            store.Delete("gone");
        });
        Play(store =>
        {
            // The value next to 1 tests that no digits of a float are lost. NaN can be compared
            // below because tuples use Equals, for which NaN equals itself.
            Assert.Equal((-5, 1.0000001f), (store.GetInt("游玩总时长"), store.GetFloat("fill")));
            Assert.Equal((float.NaN, "\"가\"\n名"), (store.GetFloat("odd"), store.GetString("name")));
            // Asking for a value as another kind gives the default, with no conversion: "fill" is
            // a float, so GetInt returns 9.
            Assert.Equal((9, 9f, "9"), (store.GetInt("fill", 9), store.GetFloat("name", 9), store.GetString("fill", "9")));
            Assert.False(store.HasKey("gone"));
            store.DeleteAll();
        });
        Play(store => Assert.False(store.HasKey("name")));
        Assert.Empty(reports);
    }

    [Fact]
    public void A_frame_reaches_the_disk_only_when_it_has_ended() => Play(store =>
    {
        store.SetInt("finished", 1);
        store.EndFrame();
        store.SetInt("halfDone", 1);

        // The test makes no further call to the store while it waits, so the write has to happen
        // on another thread. The checks stay inside the session because closing the store would
        // write halfDone as well.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(temp["save.json"]), Patience));
        Assert.Contains("finished", File.ReadAllText(temp["save.json"]));
        Assert.DoesNotContain("halfDone", File.ReadAllText(temp["save.json"]));
    });

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 12")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{\"ints\": 5, \"floats\": {}, \"strings\": {}}")]
    public void A_damaged_save_is_set_aside_and_nothing_is_lost(string damage)
    {
        // One finished session leaves both a save and a backup, so the coins can still be found
        // once the save is overwritten.
        Play(store => store.SetInt("coins", 1234));
        File.WriteAllText(temp["save.json"], damage);

        Play(store => Assert.Equal(1234, store.GetInt("coins")));
        // The second run after the damage shows that the restored save is whole again: it has to
        // read the coins without adding a report.
        Play(store => Assert.Equal(1234, store.GetInt("coins")));

        var report = Assert.Single(reports);
        Assert.Equal(SaveEvent.Restored, report.Event);
        Assert.Contains(temp["save.json"], report.Line);
        Assert.Equal(damage, File.ReadAllText(temp["save.json.damaged-1"]));
    }

    [Theory]
    [InlineData("ints", "\"abc\"")]
    [InlineData("ints", "1e99")]
    [InlineData("ints", "12.5")]
    [InlineData("ints", "null")]
    [InlineData("floats", "\"loud\"")]
    [InlineData("floats", "[1]")]
    [InlineData("strings", "{\"first\": \"Ann\"}")]
    public void A_hand_edited_value_of_the_wrong_kind_reads_as_its_default_and_the_rest_loads(string section, string value)
    {
        Play(store =>
        {
            store.SetInt("coins", 1234);
            store.SetFloat("volume", 0.5f);
            store.SetString("name", "Ann");
        });
        foreach (string copy in (string[])["save.json", "save.backup.json"])
        {
            string text = File.ReadAllText(temp[copy]);
            // The quotes, colon, space and brace add 5 to the name's length, so for "ints" the
            // place is 9 past the match, just inside the brace. The inserted text ends in a comma,
            // which is valid only because the first session put a value in each section.
            int at = text.IndexOf($"\"{section}\": {{", StringComparison.Ordinal) + section.Length + 5;
            // Both copies are edited, so the good values cannot have come from an untouched
            // backup.
            File.WriteAllText(temp[copy], text.Insert(at, $"\n    \"edited\": {value},"));
        }

        Play(store =>
        {
            Assert.False(store.HasKey("edited"));
            Assert.Equal((1234, 0.5f, "Ann"), (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("name")));
            // This change has the file written anew without the edited value, so the next run has
            // nothing to report.
            store.SetInt("coins", 1000);
        });
        Play(store => Assert.Equal(1000, store.GetInt("coins")));

        var report = Assert.Single(reports);
        Assert.Equal(SaveEvent.ValuesReset, report.Event);
        Assert.Contains($"\"edited\": {value}", report.Line);
        Assert.Empty(Directory.GetFileSystemEntries(temp.FullPath, "*.damaged-*"));
    }

    [Fact]
    public void Numbers_typed_by_hand_among_the_floats_are_taken()
    {
        File.WriteAllText(temp["save.json"], "{\"ints\": {}, \"floats\": {\"volume\": 0.25}, \"strings\": {}}");

        Play(store => Assert.Equal(0.25f, store.GetFloat("volume")));

        Assert.Empty(reports);
    }

    [Fact]
    public void A_save_that_is_a_folder_gives_way_to_its_backup_and_is_kept()
    {
        Play(store => store.SetInt("coins", 1234));
        File.Delete(temp["save.json"]);
        Directory.CreateDirectory(temp["save.json"]);
        File.WriteAllText(Path.Combine(temp["save.json"], "inside"), "kept");

        Play(store =>
        {
            Assert.Equal(1234, store.GetInt("coins"));
            // Saving again and reading 1300 in the next run shows that the folder no longer blocks
            // the save's name.
            store.SetInt("coins", 1300);
        });
        Play(store => Assert.Equal(1300, store.GetInt("coins")));

        var report = Assert.Single(reports);
        Assert.Equal(SaveEvent.Restored, report.Event);
        Assert.Contains("folder", report.Line);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(temp["save.json.damaged-1"], "inside")));
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(temp["save.json"], "one");
        File.WriteAllText(temp["save.backup.json"], "two");

        Play(store => Assert.False(store.HasKey("coins")));

        var report = Assert.Single(reports);
        Assert.Equal(SaveEvent.StartedAfresh, report.Event);
        Assert.Contains("afresh", report.Line);
        // Directory.GetFiles promises no order, so the contents are sorted before they are
        // compared.
        Assert.Equal(["one", "two"], Directory.GetFiles(temp.FullPath, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    // A folder where the new file would go refuses the write even to root, which a read-only folder does not.
    [Fact]
    public void Each_time_writing_starts_to_fail_it_is_reported_once_and_so_is_each_mending() => Play(store =>
    {
        for (int coins = 5; coins < 9; coins += 2)
        {
            var obstacle = Directory.CreateDirectory(temp["save.json.new"]);
            store.SetInt("coins", coins);
            store.EndFrame();
            Assert.True(SpinWait.SpinUntil(() => reports.LastOrDefault()?.Event == SaveEvent.WriteFailing, Patience));
            store.SetInt("coins", coins + 1);
            store.EndFrame();
            // Half a second leaves time for more failed attempts, which must not add reports.
            Thread.Sleep(500);

            obstacle.Delete();

            // No frame ends after the obstacle is gone, so the store has to try again by itself
            // and must write the newer value, 6 in the first round and 8 in the second.
            Assert.True(SpinWait.SpinUntil(() => reports.LastOrDefault()?.Event == SaveEvent.WriteRecovered, Patience));
            Assert.Contains($"\"coins\": {coins + 1}", File.ReadAllText(temp["save.json"]));
        }
        Assert.Equal(
            [SaveEvent.WriteFailing, SaveEvent.WriteRecovered, SaveEvent.WriteFailing, SaveEvent.WriteRecovered],
            reports.Select(report => report.Event));
        Assert.Contains("cannot be written", reports.First().Line);
    });

    [Fact]
    public void What_could_not_be_written_by_the_end_is_named()
    {
        Play(store =>
        {
            store.SetInt("coins", 1234);
            store.SetString("name", "Ann");
        });
        Directory.CreateDirectory(temp["save.json.new"]);

        // The obstacle stays for the whole session, so the last attempt fails as the store closes.
        // That is why the reports are checked only after Play has returned.
        Play(store =>
        {
            store.SetInt("coins", 1500);
            store.SetInt("cars", 2);
            store.Delete("name");
        });

        Assert.Equal([SaveEvent.WriteFailing, SaveEvent.NotSaved], reports.Select(report => report.Event));
        Assert.EndsWith("lost: cars 2 (new), coins 1500 (saved: 1234), name (deleted).", reports.Last().Line);
        // The keys come in alphabetical order, not in the order of the changes.
        Assert.Equal(["cars", "coins", "name"], reports.Last().UnsavedKeys);
        Directory.Delete(temp["save.json.new"]);
        Play(store => Assert.Equal(1234, store.GetInt("coins")));
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_written_is_refused_by_name()
    {
        // Play holds the folder open while the second attempt is made, and even the same process
        // is refused.
        Play(_ => Assert.Contains("already using", Refusal(temp.FullPath)));

        File.WriteAllText(temp["file"], "");
        // A path below an ordinary file can never become a folder, whatever rights the user has.
        Assert.Contains("cannot be written", Refusal(Path.Combine(temp["file"], "below")));

        static string Refusal(string path)
        {
            string message = Assert.Throws<StorageException>(() => DataFolder.Open(path)).Message;
            Assert.Contains(path, message);
            return message;
        }
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_write_leaves_whole_purchases_only()
    {
        for (int round = 0; round < 6; round++)
        {
            // The rounds take turns at catching the write of the backup and that of the save. A
            // draft left by an earlier kill is deleted first, so that finding one proves a new
            // write has begun.
            string draft = temp[round % 2 == 0 ? "save.backup.json.new" : "save.json.new"];
            File.Delete(draft);
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessShopper).Assembly.Location, temp.FullPath])
            {
                RedirectStandardOutput = true,
            };
            using var game = Process.Start(start)!;
            Assert.Equal("shopping", game.StandardOutput.ReadLine());
            bool caught = SpinWait.SpinUntil(() => File.Exists(draft), Patience);
            // The game is killed before the result is asserted, so a failed wait leaves no process
            // running. Waiting for its exit matters too, as the folder is refused while it is in
            // use.
            game.Kill();
            game.WaitForExit();

            Assert.True(caught);
            Play(store =>
            {
                Assert.True(store.GetInt("cars") > 0);
                // The game changes coins and cars apart but ends its frame after both, so 3 cars
                // must go with -21 coins. Any other pair would be half a purchase.
                Assert.Equal(-EndlessShopper.Price * store.GetInt("cars"), store.GetInt("coins"));
            });
        }
        Assert.Empty(reports);
    }

    private void Play(Action<SettingsStore> session)
    {
        // Closing goes in reverse order: the store writes its last changes while the folder is
        // still held.
        using var folder = DataFolder.Open(temp.FullPath);
        using var store = SettingsStore.Open(folder, reports.Enqueue);
        session(store);
    }
}
