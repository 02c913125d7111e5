/*
 * Runs the game inside the test process, with its data folder on a small mounted disk, and buys
 * one upgrade in each of two rounds while that disk is full. Each round expects a notice of the
 * failure, frees the disk, expects a notice of recovery, and then looks for the upgrade in the
 * save file.
 */
using Veltrane.Game.Core;
using Veltrane.Services.Settings;

namespace Veltrane.Desktop.Tests.Hosting;

/// <summary>The game on a disk that fills up, is freed and fills again, as a player's nearly full disk does.</summary>
public sealed class FullDiskTests
{
    private const string Notice = "W_ComOneBtnWin";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [MountFact]
    public void Each_time_the_disk_fills_the_player_is_told_and_nothing_is_lost_once_there_is_room_again()
    {
        // Declared before the game so that it is disposed after it: unmounting fails while files
        // on the disk are open.
        using var disk = new SmallDisk();
        string folder = Path.Combine(disk.FullPath, "game");
        using var game = new Driver(new DriverOptions
        {
            DataFolder = folder,
            Settings = BuildSettings.Load() with { Channel = ADTYPE.NONE, Server = "http://127.0.0.1:1" },
        });
        game.Save.SetInt(nameof(PlayerSaveStr.是否设置过语言), 1);
        game.Save.SetInt(nameof(PlayerSaveStr.GameLaguage), (int)LanguageType.EN);
        game.Save.SetInt(nameof(PlayerSaveStr.userCoin), 100_000);
        game.Start();
        game.ClickPastNotices("W_DownUI/UpgradeButton");
        game.Until("W_Refit/b_speed");
        string upgrade = SaveKeys.CarUpgradeKey(PlayerSaveStr.speedLine, VeltraneMgrData.Inst.CurCarNum);

        // One click adds a step of 0.1, so the save holds "0.1" after the first round and "0.2"
        // after the second.
        foreach (string fill in (string[])["0.1", "0.2"])
        {
            disk.Fill();
            game.Click("W_Refit/b_speed");
            Tell("Progress cannot be saved");
            disk.Free();
            Tell("Progress is being saved again");
            Assert.Contains($"\"{upgrade}\": \"{fill}\"", File.ReadAllText(Path.Combine(folder, "save.json")));
        }

        void Tell(string news)
        {
            PlayUntil(() => game.Shown(Notice), news);
            Assert.StartsWith(news, game.Text($"{Notice}/t_info"));
            game.Click($"{Notice}/Button_ok");
            // The notice must be gone before going on, or the next wait would be met by the old
            // one.
            game.Wait(1);
            Assert.False(game.Shown(Notice));
        }

        void PlayUntil(Func<bool> condition, string what)
        {
            bool happened = SpinWait.SpinUntil(
                () =>
                {
                    // The game moves on only when a frame is played, so the condition plays one
                    // before each look.
                    game.Frame();
                    return condition();
                },
                Patience);
            Assert.True(happened, $"Waited in vain for \"{what}\".");
        }
    }
}
