using Veltrane.Engine.Storage;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

/// <summary>What the player is told in the garage when their save is damaged or cannot be written.</summary>
public sealed class SaveNoticeTests : RacePlay
{
    private const string Notice = "W_ComOneBtnWin";
    private const string NoticeText = Notice + "/t_info", NoticeButton = Notice + "/Button_ok";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private string SavePath => Path.Combine(Game.DataFolder, "save.json");

    [Fact]
    public void A_save_that_became_a_folder_gives_way_to_its_backup_and_the_player_is_told_once()
    {
        StartInGarage(coins: 500);
        Restart();
        File.Delete(SavePath);
        Directory.CreateDirectory(SavePath);

        Restart();
        Game.Until(Notice);

        Assert.StartsWith("Your save was damaged, so the last good copy was loaded.", Game.Text(NoticeText));
        Assert.Equal(500, Player.UserCoin);
        Game.Click(NoticeButton);
        AssertHidden(Notice);
        Restart();
        Game.Wait(2);
        AssertHidden(Notice);
    }

    [Fact]
    public void A_word_typed_in_for_the_coins_leaves_them_at_nought_and_keeps_the_rest_of_the_save()
    {
        StartInGarage(coins: 4321, diamonds: 12);
        Restart();
        foreach (string copy in (string[])["save.json", "save.backup.json"])
        {
            string path = Path.Combine(Game.DataFolder, copy);
            File.WriteAllText(path, File.ReadAllText(path).Replace("\"userCoin\": 4321", "\"userCoin\": \"abc\""));
        }

        Restart();

        Assert.Equal(("0", "12"), (Game.Text("W_MainUI/Text_Money"), Game.Text("W_MainUI/Text_Zuanshi")));
        AssertHidden("W_SelectLanguage", Notice);
        Assert.Empty(Directory.GetFileSystemEntries(Game.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void A_damaged_save_without_a_good_copy_tells_the_player_that_the_game_starts_afresh()
    {
        StartInGarage(coins: 500);
        Restart();
        foreach (string copy in (string[])["save.json", "save.backup.json"])
            File.WriteAllText(Path.Combine(Game.DataFolder, copy), "{\"ints\": {\"userCoin\": 5");

        Restart();
        Game.Until(Notice);

        // The language went with the rest.
        Assert.StartsWith("存档已损坏，且没有完好的备份", Game.Text(NoticeText));
        Assert.Equal(0, Player.UserCoin);
    }

    // A folder where the new save would go refuses the write, even to root, as a read-only folder would.
    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_the_game_keeps_trying()
    {
        StartInGarage(coins: 1_000_000);
        var obstacle = Directory.CreateDirectory(SavePath + ".new");

        Game.Click("W_DownUI/RightButton");
        Game.Click("W_DownUI/Buy_Button");
        PlayUntil(() => Game.Shown(Notice), "the notice");
        Assert.Equal(
            $"Progress cannot be saved: {Game.DataFolder} cannot be written to. The game keeps trying.", Game.Text(NoticeText));
        Game.Click(NoticeButton);
        Game.Click("W_DownUI/LeftButton");
        Game.Wait(2);
        AssertHidden(Notice);

        obstacle.Delete();
        PlayUntil(() => File.ReadAllText(SavePath).Contains("\"carInfo\": \"1#2\""), "the car to be saved");
        Assert.Contains("\"当前选择车辆\": 1,", File.ReadAllText(SavePath));
        AssertHidden(Notice);
    }

    [Fact]
    public void A_save_that_fails_in_a_race_is_told_back_in_the_garage_and_not_over_the_race()
    {
        StartInGarage();
        Directory.CreateDirectory(SavePath + ".new");

        Race(RaceMode.Endless);
        PlayUntil(() => Logged("cannot be written"), "the failure of the race's first write");
        Game.Wait(1);
        AssertHidden(Notice);

        Player.EnterMainScene();
        PlayUntil(() => Game.Shown(Notice), "the notice in the garage");
        AssertShown("W_MainUI");
    }

    private bool Logged(string text)
    {
        using var log = new FileStream(
            Path.Combine(Game.DataFolder, FileLogger.FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(log).ReadToEnd().Contains(text);
    }

    // The save is written on a thread of its own, in real time, however fast the frames go.
    private void PlayUntil(Func<bool> condition, string what)
    {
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
