using Veltrane.Game.Core;
using Veltrane.Game.Panels;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Panels;

/// <summary>A change of language, which reads every open panel again, leaves the screen as it was but for its words.</summary>
public sealed class LanguageChangeTests : RacePlay
{
    [Fact]
    public void The_settings_opened_over_the_chest_offer_stay_in_front_of_it_when_the_language_changes()
    {
        Options = Options with { Seed = SeedWithTheChest };
        StartInGarage();
        Game.Click("W_DownUI/baoxiang");
        Game.Click("W_MainUI/Set_Button");
        AssertCovered("W_Movie/Button_cancle");

        Game.Click("W_Set/LanguageRight_Button");

        Assert.Equal("무료 다이아", Game.Text("W_Movie/nameText"));
        AssertCovered("W_Movie/Button_cancle");
        Game.Click("W_Set/Close_Button");
        AssertHidden("W_Set");
        AssertShown("W_Movie/diamond");
        Game.Click("W_Movie/Button_cancle");
        AssertHidden("W_Movie");
    }

    // The offer lies among the pages, under the bar; a question to the player lies over it.
    [Fact]
    public void The_top_bar_answers_over_the_chest_offer_and_not_under_a_question()
    {
        Options = Options with { Seed = SeedWithTheChest };
        StartInGarage();
        Game.Click("W_DownUI/baoxiang");
        Assert.True(Game.CanClick("W_MainUI/Set_Button"));
        Game.Click("W_Movie/Button_cancle");

        Game.Click("W_DownUI/UpgradeButton");
        Game.Until("W_Refit/b_speed");
        Game.Click("W_Refit/b_speed");
        Game.Until("W_ComTwoBtnWin");

        AssertCovered("W_MainUI/Set_Button");
        AssertCovered("W_MainUI/BackButton");
    }

    [Fact]
    public void A_language_changed_in_a_career_pause_turns_the_display_under_the_pause_menu_at_once()
    {
        StartInGarage();
        Race(RaceMode.Career);
        Game.Click("W_GameIn/Pause_Button");
        Game.Click("W_Pause/Set_Button");

        Game.Click("W_Set/LanguageRight_Button");

        Assert.StartsWith("남은 거리:", Game.Text("W_GameIn/overCountCar"));
        Assert.StartsWith("남은 시간:", Game.Text("W_GameIn/overCountText"));
        Assert.Equal("점수:", Game.Text("W_GameIn/Text_Integral"));
        Game.Click("W_Set/Close_Button");
        Assert.Equal("계속하기", Game.Text("W_Pause/Text_Continue"));
        Assert.False(Road.IsGenrateRoad);
    }

    // The language changes as a player changes it, with the settings' arrow, wherever their button can be reached, and the
    // settings close as a player closes them, with their own button. That leaves the garage at home, where the rest of a
    // visit cannot go on, so a visit is made again from the next sight whenever the screen is not as it was.
    [Fact]
    public void Wherever_the_settings_can_be_reached_a_language_change_keeps_the_panels_in_order_and_leaves_no_old_word()
    {
        var (flaws, looked) = (new SortedSet<string>(), new List<string>());
        foreach (var visit in Tour.Visits.Where(visit => !visit.IsScenic))
        {
            // The number of sights looked at, or passed by, in the visits made so far.
            int next = 0;
            bool ended;
            do
            {
                (ended, int sight) = (false, 0);
                visit.Make(LanguageType.CH, inWindow: false, (game, name) =>
                {
                    if (sight++ < next)
                        return;
                    next = sight;
                    string? settings = new[] { "W_MainUI/Set_Button", "W_Pause/Set_Button" }.FirstOrDefault(game.CanClick);
                    if (settings is null)
                        return;
                    looked.Add($"{visit.Name}-{name}");
                    var shown = PanelsInOrder(game);
                    flaws.UnionWith(ChangeLanguage(game, settings).Select(flaw => $"{visit.Name}-{name}: {flaw}"));
                    if (!PanelsInOrder(game).SequenceEqual(shown))
                    {
                        ended = true;
                        throw new VisitEndedException();
                    }
                });
            }
            while (ended);
        }
        // A page of the garage, the offer that comes after one, a race's pause and the room.
        Assert.All(["garage-upgrade", "offers-free-coins", "endless-pause", "online-room"], sight => Assert.Contains(sight, looked));
        Assert.True(flaws.Count == 0, $"Looked at {string.Join(", ", looked)}:\n{string.Join('\n', flaws)}");
    }

    /// <summary>
    /// Opens the settings, turns the language to one that is not Chinese, and closes them again; tells what went wrong.
    /// </summary>
    private static IEnumerable<string> ChangeLanguage(Driver game, string settings)
    {
        List<string> flaws = [];
        game.Click(settings);
        var before = PanelsInOrder(game);
        game.Click(Player.GameLaguage == LanguageType.KO ? "W_Set/LanguageLeft_Button" : "W_Set/LanguageRight_Button");
        if (PanelsInOrder(game) is var after && !after.SequenceEqual(before))
            flaws.Add($"{string.Join(", ", before)} became {string.Join(", ", after)}");
        flaws.AddRange(Proofreader.WordsOfAnotherLanguage());
        game.Click("W_Set/Close_Button");
        game.Wait(0.5f);
        if (game.Shown("W_Set"))
            flaws.Add("the settings did not close");
        flaws.AddRange(Proofreader.WordsOfAnotherLanguage().Select(flaw => $"once closed, {flaw}"));
        return flaws;
    }

    /// <summary>The shown panels, from the back to the front.</summary>
    private static List<string> PanelsInOrder(Driver game) =>
        [.. game.World.FindAll<UIPanel>(includeHidden: false).Select(panel => panel.NAME)];
}
