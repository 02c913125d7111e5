/*
 * Proofreads the panels of the game in three languages and several window sizes, and then tests
 * the proofreader itself. The first test makes the visits of the tour, collects what
 * Proofreader.Flaws reports at each sight, and fails once at the end with the whole list. The
 * others spoil one thing in a garage and check that it is noticed, or, for a name the player
 * typed, that it is let through.
 */
using Veltrane.Engine;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Panels;

public sealed class EveryScreenTests : Play
{
    /// <summary>Panels that nothing in the game opens.</summary>
    private static readonly string[] Spare = ["W_CreateRoom"];

    [Theory]
    [InlineData(LanguageType.CH)]
    [InlineData(LanguageType.EN)]
    [InlineData(LanguageType.KO)]
    public void Every_panel_reads_well_and_can_be_clicked_in_every_window_shape(LanguageType language)
    {
        // Spare panels count as seen from the start, or the check for unvisited panels would
        // report them.
        var (flaws, seen, all) = (new SortedSet<string>(), new HashSet<string>(Spare), new HashSet<string>());
        foreach (var visit in Tour.Visits.Where(visit => !visit.IsScenic))
        {
            visit.Make(language, inWindow: false, (game, sight) =>
            {
                // Cutting the folder off turns "UI/W_Set" into "W_Set", the form in which an open
                // panel gives its NAME.
                all.UnionWith(game.World.Catalog.Paths<Template>("UI/W_").Select(path => path["UI/".Length..]));
                seen.UnionWith(game.World.FindAll<UIPanel>(includeHidden: false).Select(panel => panel.NAME));
                foreach (var (width, height) in Tour.Screens.Reverse())
                {
                    game.Resize(width, height);
                    flaws.UnionWith(Proofreader.Flaws().Select(flaw => $"{visit.Name}-{sight} at {width}: {flaw}"));
                }
            });
        }
        // This must follow the last visit, as a panel may come into view on any of them.
        flaws.UnionWith(all.Except(seen).Select(panel => $"{panel} is on no visit of the tour"));
        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
    }

    [Theory]
    [InlineData("error", "no finished text", LanguageType.EN)]
    [InlineData("Level {0}", "no finished text", LanguageType.EN)]
    [InlineData("\U0010FFFD", "lacks a glyph", LanguageType.EN)]
    [InlineData("升级", "not in EN", LanguageType.EN)]
    [InlineData("升级 업그레이드", "not in KO", LanguageType.KO)]
    [InlineData("600～3000", "not in EN", LanguageType.EN)]
    [InlineData("최고 속도（KM/H）", "not in KO", LanguageType.KO)]
    [InlineData("A caption that is far, far too long for the little tile that it stands on, however small its type", "overflows",
        LanguageType.EN)]
    public void The_proofreader_notices_a_bad_text(string text, string flaw, LanguageType language)
    {
        StartInGarage(language: language);
        Game.Wait(1);
        Game.Widget("W_DownUI/UpgradeButton").GetInChildren<Text>()!.Value = text;
        // Single allows one flaw only, so the rest of the garage must read well in that language
        // too.
        Assert.Contains(flaw, Assert.Single(Proofreader.Flaws()));
    }

    [Fact]
    public void The_proofreader_lets_what_a_player_typed_be_in_any_language()
    {
        StartInGarage();
        Game.Wait(1);
        // The same kind of text is a flaw on a button; here it stands where the player's name is
        // shown.
        Game.Widget("W_MainUI/Text_Name").Require<Text>().Value = "小风";
        Game.Wait(0.1f);
        Assert.Empty(Proofreader.Flaws());
    }

    [Fact]
    public void The_proofreader_notices_a_covered_button()
    {
        StartInGarage();
        Game.Wait(1);
        var stray = new Entity("stray").With(new UiRect { OwnSize = new(20) }, new Image { StopsPointer = true });
        stray.SetParent(Game.Widget("W_MainUI"));
        stray.Position = Game.Widget("W_DownUI/UpgradeButton").Position;
        // The report ends with the name of the widget that lies on top, not of the button it
        // covers.
        Assert.EndsWith("stray", Assert.Single(Proofreader.Flaws()));
    }
}
