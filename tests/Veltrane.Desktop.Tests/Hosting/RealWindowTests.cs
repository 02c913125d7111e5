using System.Text.Json.Nodes;
using Veltrane.Engine.Storage;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Services.Settings;

namespace Veltrane.Desktop.Tests.Hosting;

/// <summary>The shipped program under a real mouse and keyboard, judged by what is on the screen and in the save.</summary>
public sealed class RealWindowTests : ProgramTest
{
    private const string English = "W_SelectLanguage/Button_English";
    private const int Coins = 1_000_000;
    private static readonly Area CarOnShow = new(520, 280, 760, 380);
    private static readonly TimeSpan TakingIn = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan DoubleClickGap = TimeSpan.FromMilliseconds(150);

    /// <summary>Longer than the first stage lasts, with its loading, on a busy machine.</summary>
    private static readonly TimeSpan RaceLength = TimeSpan.FromMinutes(3);

    [WindowFact]
    public void A_new_player_chooses_a_language_buys_a_car_and_still_owns_it_next_time()
    {
        var (english, next, buy) = Rehearse();
        using (var setUp = OpenWithoutWindow(Folder))
            setUp.Save.SetInt(nameof(PlayerSaveStr.userCoin), Coins);

        using (var screen = new VirtualScreen())
        using (var game = Launch(screen.Host))
        {
            game.WaitUntilDrawn();
            Await("a blue language button", () => screen.ColorOf(english) is var color && color.Z > color.X + 0.1f);
            Await("the first car, in teal", () => IsTeal(screen.ColorOf(CarOnShow)));

            ClickAsAPerson(screen, english.Center);
            Await("the language to be saved", () => Saved($"\"GameLaguage\": {(int)LanguageType.EN}"));
            ClickAsAPerson(screen, next.Center);
            Await("another car", () => !IsTeal(screen.ColorOf(CarOnShow)));
            Await("an amber buy button", () => screen.ColorOf(buy) is { X: > 0.7f, Z: < 0.4f });
            ClickAsAPerson(screen, buy.Center);
            Await("the payment", () => Saved("\"userCoin\"") && !Saved($"\"userCoin\": {Coins}"));

            Signal.Terminate(game.Id);
            var (code, complaints) = game.WaitForExit();
            Assert.Empty(complaints);
            Assert.Equal(0, code);
        }

        using var again = OpenWithoutWindow(Folder);
        again.Start();
        Assert.False(again.Shown(English));
        Assert.Equal(2, VeltraneMgrData.Inst.PlayerCarCount);
    }

    // A window manager takes every press to see whether the window should come to the front, and hands it on; a click
    // whose release came before it had done so was once seen twice, and a swipe began with a click where it set out.
    [DesktopFact]
    public void Under_a_window_manager_a_quick_click_acts_once_and_a_quick_swipe_off_a_button_not_at_all()
    {
        var rehearsed = RehearseTheRound();
        using (var setUp = OpenWithoutWindow(Folder))
            GiveEveryCar(setUp.Save);

        using var screen = new VirtualScreen();
        using var game = Launch(screen.Host);
        game.WaitUntilDrawn();
        Await("the first car, in teal", () => IsTeal(screen.ColorOf(CarOnShow)));
        Thread.Sleep(TakingIn);
        foreach (int car in rehearsed.Round)
        {
            screen.Click(rehearsed.Next.Center);
            AwaitSaved(PlayerSaveStr.当前选择车辆, car, settles: false);
        }
        screen.Swipe(rehearsed.Next.Center, CarOnShow.Center);
        AwaitSaved(PlayerSaveStr.当前选择车辆, rehearsed.Round[^1], settles: true);

        ClickAsAPerson(screen, rehearsed.Upgrade.Center);
        ClickAsAPerson(screen, rehearsed.TopSpeed.Center);
        AwaitSaved(PlayerSaveStr.userCoin, rehearsed.CoinsAfterOneStep, settles: true);
        // A person's double click is two clicks, and buys two steps.
        screen.Send($"click --repeat 2 --delay {DoubleClickGap.TotalMilliseconds} 1");
        AwaitSaved(PlayerSaveStr.userCoin, rehearsed.CoinsAfterThreeSteps, settles: true);
    }

    // Closing the game is a way out of a race's result too, and pays the race as the garage button would: once. The first
    // stage runs out of time by itself, with no overtakes on its one-way road, so its coins are its ranking score.
    [DesktopFact]
    public void Closing_the_window_at_a_races_result_pays_the_race_once() => CloseAfterARace(atOffer: false);

    [DesktopFact]
    public void Closing_the_window_at_the_multiplier_offer_pays_the_race_once() => CloseAfterARace(atOffer: true);

    [MountFact]
    public void A_data_folder_that_turns_read_only_in_play_is_told_in_the_game_and_what_is_lost_at_the_end()
    {
        var (english, ok) = RehearseTheNotice();
        using var cover = new ReadOnlyCover(Folder);
        using (var screen = new VirtualScreen())
        using (var game = Launch(screen.Host))
        {
            game.WaitUntilDrawn();
            Await("a blue language button", () => screen.ColorOf(english) is var color && color.Z > color.X + 0.1f);

            cover.Cover();
            ClickAsAPerson(screen, english.Center);
            Await("an amber button on the notice", () => screen.ColorOf(ok) is { X: > 0.7f, Z: < 0.4f });
            ClickAsAPerson(screen, ok.Center);
            Await("the notice to close", () => screen.ColorOf(ok) is not { X: > 0.7f, Z: < 0.4f });

            Signal.Terminate(game.Id);
            screen.AnswerMessageBox();
            var (code, complaints) = game.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains("cannot be written, and the game keeps trying", complaints[0]);
            Assert.Equal(
                $"Some of your progress could not be saved: your latest settings. The game could not write to {Folder}. "
                + "Make room on that disk, or let the game write to that folder, before you play again.",
                complaints[^1]);
        }
        Assert.False(File.Exists(Path.Combine(Folder, "save.json")) && Saved("GameLaguage"));
    }

    private void CloseAfterARace(bool atOffer)
    {
        var way = RehearseTheRace();
        using (var setUp = OpenWithoutWindow(Folder))
            ChooseEnglish(setUp.Save);

        using (var screen = new VirtualScreen())
        using (var game = Launch(screen.Host))
        {
            game.WaitUntilDrawn();
            Await("an amber start button", () => IsAmber(screen.ColorOf(way.Start)));
            ClickAsAPerson(screen, way.Start.Center);
            Await("the modes", () => !IsAmber(screen.ColorOf(way.Start)));
            ClickAsAPerson(screen, way.Career.Center);
            Await("an amber play button", () => IsAmber(screen.ColorOf(way.Play)));
            ClickAsAPerson(screen, way.Play.Center);
            Await(() => "the revive offer at the end of the stage's time", () => IsAmber(screen.ColorOf(way.Revive)), RaceLength);
            ClickAsAPerson(screen, way.GiveUp.Center);
            Await("the result's experience", () => Saved($"\"{PlayerSaveStr.userShengYaLv}\""));
            if (atOffer)
            {
                ClickAsAPerson(screen, way.GoOn.Center);
                Await("a cyan video button", () => screen.ColorOf(way.Video) is { X: < 0.4f, Y: > 0.6f, Z: > 0.8f });
            }

            Thread.Sleep(TakingIn);
            screen.Send("key alt+F4");
            screen.Send("key alt+F4");
            var (code, complaints) = game.WaitForExit();
            Assert.Empty(complaints);
            Assert.Equal(0, code);
        }

        using var again = OpenWithoutWindow(Folder);
        again.Start();
        var player = VeltraneMgrData.Inst;
        Assert.True(player.UserCoin > 0);
        Assert.Equal((player.SettledRankingScore, way.Seconds), (player.UserCoin, player.LeiJiXingShiShiJian));
    }

    /// <summary>Plays the first stage without a window, for where the buttons are and how long the stage lasts.</summary>
    private static RaceRehearsal RehearseTheRace()
    {
        using var game = OpenWithoutWindow(null);
        ChooseEnglish(game.Save);
        game.Start();
        var (start, career, play) = (Press("W_DownUI/StartButton"), Press("W_SelectMode/ModeList/#0/btn"), Press("W_Map/PlayButton"));
        game.Until("W_GameFail", 120);
        var (revive, seconds) = (Place("W_GameFail/Continue_Button"), (int)VeltraneMgrData.Inst.XingShiShiJian);
        var (giveUp, goOn) = (Press("W_GameFail/Cancel_Button"), Press("W_GameSuck/next_Button"));
        game.Wait(1);
        return new(start, career, play, revive, giveUp, goOn, Place("W_GameSuck_2/kanguanggao_Button"), seconds);

        Area Place(string path) => UiPlace.Of(game.Widget(path))!.Value.Pixels;

        Area Press(string path)
        {
            game.Wait(1);
            var pixels = Place(path);
            game.Click(path);
            return pixels;
        }
    }

    private sealed record RaceRehearsal(
        Area Start, Area Career, Area Play, Area Revive, Area GiveUp, Area GoOn, Area Video, int Seconds);

    private static void ChooseEnglish(SettingsStore save)
    {
        save.SetInt(nameof(PlayerSaveStr.是否设置过语言), 1);
        save.SetInt(nameof(PlayerSaveStr.GameLaguage), (int)LanguageType.EN);
    }

    private static bool IsAmber(Vector3 color) => color is { X: > 0.7f, Z: < 0.4f };

    private static (Area English, Area Ok) RehearseTheNotice()
    {
        using var game = OpenWithoutWindow(null);
        game.Start();
        var english = UiPlace.Of(game.Widget(English))!.Value.Pixels;
        game.Click(English);
        game.Wait(1);
        Assert.True(SaveNotice.TryTell(SaveEvent.WriteFailing, game.DataFolder));
        game.Wait(1);
        return (english, UiPlace.Of(game.Widget("W_ComOneBtnWin/Button_ok"))!.Value.Pixels);
    }

    // A person takes in what has appeared before pressing on it; the game drops a press in the moment a panel appears.
    private static void ClickAsAPerson(VirtualScreen screen, Vector2 pixel)
    {
        Thread.Sleep(TakingIn);
        screen.Click(pixel);
    }

    private static void GiveEveryCar(SettingsStore save)
    {
        save.SetInt(nameof(PlayerSaveStr.userCoin), Coins);
        ChooseEnglish(save);
        save.SetString(nameof(PlayerSaveStr.carInfo), string.Join('#', GarageOrder()));
    }

    private static IEnumerable<int> GarageOrder() => table_cars.GetAll().OrderBy(car => car.orderid).Select(car => car.id);

    /// <summary>
    /// Plays without a window what the test will play in one, for where the buttons are and what the upgrades cost: the
    /// cars one step at a time round to the first again, then one step of top speed, then two more.
    /// </summary>
    private static Rehearsal RehearseTheRound()
    {
        using var game = OpenWithoutWindow(null);
        GiveEveryCar(game.Save);
        game.Start();
        game.Wait(1);
        var next = Place("W_DownUI/RightButton");
        var round = GarageOrder().Skip(1).Append(GarageOrder().First()).ToArray();
        foreach (int _ in round)
            game.Click("W_DownUI/RightButton");
        Assert.Equal(round[^1], VeltraneMgrData.Inst.CurCarNum);
        var upgrade = Place("W_DownUI/UpgradeButton");
        game.Click("W_DownUI/UpgradeButton");
        game.Wait(1);
        var topSpeed = Place("W_Refit/b_speed");
        game.Click("W_Refit/b_speed");
        int afterOne = VeltraneMgrData.Inst.UserCoin;
        game.Click("W_Refit/b_speed");
        game.Click("W_Refit/b_speed");
        return new(round, next, upgrade, topSpeed, afterOne, VeltraneMgrData.Inst.UserCoin);

        Area Place(string path) => UiPlace.Of(game.Widget(path))!.Value.Pixels;
    }

    private sealed record Rehearsal(
        int[] Round, Area Next, Area Upgrade, Area TopSpeed, int CoinsAfterOneStep, int CoinsAfterThreeSteps);

    private static bool IsTeal(Vector3 color) =>
        color.Y > color.X + 0.12f && color.Z > color.X + 0.12f && color.Y > 0.75f * color.Z;

    private static Driver OpenWithoutWindow(string? folder) => new(new DriverOptions
    {
        DataFolder = folder,
        Settings = BuildSettings.Load() with { Channel = ADTYPE.NONE, Server = "http://127.0.0.1:1" },
    });

    /// <summary>Finds where the buttons will be, by playing the same steps without a window.</summary>
    private static (Area English, Area Next, Area Buy) Rehearse()
    {
        using var game = OpenWithoutWindow(null);
        game.Save.SetInt(nameof(PlayerSaveStr.userCoin), Coins);
        game.Start();
        return (Press(English), Press("W_DownUI/RightButton"), Press("W_DownUI/Buy_Button"));

        Area Press(string path)
        {
            game.Wait(1);
            var pixels = UiPlace.Of(game.Widget(path))!.Value.Pixels;
            game.Click(path);
            return pixels;
        }
    }

    private static void Await(string what, Func<bool> condition) => Await(() => what, condition);

    private static void Await(Func<string> what, Func<bool> condition) => Await(what, condition, TimeSpan.FromMinutes(1));

    private static void Await(Func<string> what, Func<bool> condition, TimeSpan patience)
    {
        for (var limit = DateTime.UtcNow + patience; !condition(); Thread.Sleep(50))
            Assert.True(DateTime.UtcNow < limit, $"Waited in vain for {what()}.");
    }

    /// <summary>Waits for a saved number to be what is expected; when it settles, for it to stay so a while too.</summary>
    private void AwaitSaved(PlayerSaveStr key, int expected, bool settles)
    {
        Await(() => $"{key} {expected} in the save, which holds {SavedInt(key)}", () => SavedInt(key) == expected);
        if (!settles)
            return;
        Thread.Sleep(TakingIn);
        Assert.Equal(expected, SavedInt(key));
    }

    private int SavedInt(PlayerSaveStr key) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, "save.json")))?["ints"]?[key.ToString()]?.GetValue<int>() ?? 0;

    private bool Saved(string text) => File.ReadAllText(Path.Combine(Folder, "save.json")).Contains(text);
}
