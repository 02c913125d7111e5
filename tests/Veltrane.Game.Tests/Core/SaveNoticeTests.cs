/*
 * Spoils or blocks the save on disk, then restarts the game or plays on and watches for the
 * notice. Tests of damage change the files between two restarts; tests of failed writes put a
 * folder in the way with BlockTheSave and take it away to let the game recover. Writing goes on in
 * real time while frames are driven by the test, so whatever depends on it is awaited with
 * PlayUntil, by way of the panel or the log.
 */
using Veltrane.Engine.Storage;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

/// <summary>What the player is told in the garage when their save is damaged or cannot be written.</summary>
public sealed class SaveNoticeTests : RacePlay
{
    private const string Notice = "W_ComOneBtnWin";
    private const string NoticeText = Notice + "/t_info", NoticeButton = Notice + "/Button_ok";

    /// <summary>
    /// Bounds in real time both the wait for a free draft path and each PlayUntil.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private string SavePath => Path.Combine(Game.DataFolder, "save.json");

    [Fact]
    public void A_save_that_became_a_folder_gives_way_to_its_backup_and_the_player_is_told_once()
    {
        StartInGarage(coins: 500);
        // The coins have to be in the backup before the save is destroyed, since the 500 read
        // below can come from nowhere else.
        Restart();
        File.Delete(SavePath);
        Directory.CreateDirectory(SavePath);

        Restart();
        Game.Until(Notice);

        Assert.StartsWith("Your save was damaged, so the last good copy was loaded.", Game.Text(NoticeText));
        Assert.Equal(500, Player.UserCoin);
        Game.Click(NoticeButton);
        AssertHidden(Notice);
        // A further start shows that the notice is not repeated; the two seconds give a late one
        // time to appear.
        Restart();
        Game.Wait(2);
        AssertHidden(Notice);
    }

    [Fact]
    public void A_word_typed_in_for_the_coins_leaves_them_at_nought_and_keeps_the_rest_of_the_save()
    {
        StartInGarage(coins: 4321, diamonds: 12);
        Restart();
        // Both copies are altered, or the backup could supply the right number. The files stay
        // valid JSON with one value of the wrong kind, so only that value is lost.
        foreach (string copy in (string[])["save.json", "save.backup.json"])
        {
            string path = Path.Combine(Game.DataFolder, copy);
            // Relies on the exact spacing of the saved JSON. If that changed, nothing would be
            // replaced and the check for "0" coins would fail.
            File.WriteAllText(path, File.ReadAllText(path).Replace("\"userCoin\": 4321", "\"userCoin\": \"abc\""));
        }

        Restart();

        Assert.Equal(("0", "12"), (Game.Text("W_MainUI/Text_Money"), Game.Text("W_MainUI/Text_Zuanshi")));
        // A hidden language choice shows that the language survived, and the absence of a damaged
        // copy that the save was not set aside as a whole.
        AssertHidden("W_SelectLanguage", Notice);
        Assert.Empty(Directory.GetFileSystemEntries(Game.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void A_damaged_save_without_a_good_copy_tells_the_player_that_the_game_starts_afresh()
    {
        StartInGarage(coins: 500);
        Restart();
        // The JSON breaks off in the middle, in the backup too, so there is nothing left to fall
        // back on.
        foreach (string copy in (string[])["save.json", "save.backup.json"])
            File.WriteAllText(Path.Combine(Game.DataFolder, copy), "{\"ints\": {\"userCoin\": 5");

        Restart();
        Game.Until(Notice);

        // The language went with the rest.
        Assert.StartsWith("存档已损坏，且没有完好的备份", Game.Text(NoticeText));
        Assert.Equal(0, Player.UserCoin);
    }

    [Fact]
    public void Each_time_the_save_cannot_be_written_the_player_is_told_and_told_again_when_it_is_written()
    {
        StartInGarage(coins: 1_000_000);
        FailWhile(() =>
        {
            Game.Click("W_DownUI/RightButton");
            Game.Click("W_DownUI/Buy_Button");
        });
        // The purchase was made while writing was impossible, so finding it in the file proves
        // that the later write caught up.
        Assert.Contains("\"carInfo\": \"1#2\"", File.ReadAllText(SavePath));

        // A second round shows that a failure after a recovery is announced anew.
        FailWhile(() =>
        {
            Game.Click("W_DownUI/UpgradeButton");
            Game.Until("W_Refit/b_speed");
            Game.Click("W_Refit/b_speed");
        });
        Assert.Contains($"\"{SaveKeys.CarUpgradeKey(PlayerSaveStr.speedLine, Player.CurCarNum)}\": \"0.1\"", File.ReadAllText(SavePath));

        // The obstacle goes in before the purchase, as it is the purchase that gives the game
        // something to write. After the first notice is closed, two seconds without another show
        // that repeated attempts at the same failure stay silent.
        void FailWhile(Action purchase)
        {
            var obstacle = BlockTheSave();
            purchase();
            PlayUntil(() => Game.Shown(Notice), "the notice of the failure");
            Assert.Equal(
                $"Progress cannot be saved: {Game.DataFolder} cannot be written to. The game keeps trying.",
                Game.Text(NoticeText));
            Game.Click(NoticeButton);
            Game.Wait(2);
            AssertHidden(Notice);

            obstacle.Delete();
            PlayUntil(() => Game.Shown(Notice), "the notice of the mending");
            Assert.Equal("Progress is being saved again: everything up to now is safe.", Game.Text(NoticeText));
            Game.Click(NoticeButton);
            Game.Wait(1);
            AssertHidden(Notice);
        }
    }

    [Fact]
    public void A_failure_that_mends_itself_before_the_player_is_back_in_the_garage_is_not_told()
    {
        StartInGarage();
        var obstacle = BlockTheSave();
        Race(RaceMode.Endless);
        // Without this wait the obstacle might be gone before any write had met it, and the test
        // would pass without a failure.
        PlayUntil(() => Logged("cannot be written"), "the failure of the race's first write");
        obstacle.Delete();
        PlayUntil(() => Logged("is written again"), "the mending");

        Player.EnterMainScene();
        Game.Wait(3);
        AssertShown("W_MainUI");
        AssertHidden(Notice);
    }

    [Fact]
    public void A_save_that_fails_in_a_race_is_told_back_in_the_garage_and_not_over_the_race()
    {
        StartInGarage();
        // The obstacle stays for the whole test, so the failure still stands when the player
        // returns.
        BlockTheSave();

        Race(RaceMode.Endless);
        PlayUntil(() => Logged("cannot be written"), "the failure of the race's first write");
        Game.Wait(1);
        AssertHidden(Notice);

        Player.EnterMainScene();
        PlayUntil(() => Game.Shown(Notice), "the notice in the garage");
        AssertShown("W_MainUI");
    }

    // A folder where the new save would go refuses the write, even to root, as a read-only folder would. While a write is
    // under way its draft stands there, so the folder goes in once the writer has moved the draft into place.
    private DirectoryInfo BlockTheSave()
    {
        var deadline = DateTime.UtcNow + Patience;
        while (true)
        {
            // CreateDirectory throws an IOException while a file of that name exists. It is tried
            // again every 10 ms; past the deadline the filter no longer matches and the exception
            // fails the test.
            try
            {
                return Directory.CreateDirectory(SavePath + ".new");
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(10);
            }
        }
    }

    private bool Logged(string text)
    {
        // Sharing for reading and writing lets the log be read while the logger holds it open, and
        // OpenOrCreate makes a log not yet begun read as empty. The whole log is searched, so
        // lines from earlier in the test count too.
        using var log = new FileStream(
            Path.Combine(Game.DataFolder, FileLogger.FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(log).ReadToEnd().Contains(text);
    }

    // The save is written on a thread of its own, in real time, however fast the frames go.
    private void PlayUntil(Func<bool> condition, string what)
    {
        // SpinUntil calls the lambda again and again, so each check of the condition is preceded
        // by one more frame.
        bool happened = SpinWait.SpinUntil(
            () =>
            {
                Game.Frame();
                return condition();
            },
            Patience);
        Assert.True(happened, $"Waited in vain for {what}.");
    }
}
