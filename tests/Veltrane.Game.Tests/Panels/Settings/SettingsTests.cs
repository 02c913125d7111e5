/*
 * Works the settings panel with clicks, drags and keys, and checks what it shows as well as what
 * it leaves in Player, Jukebox and the save. The tests reach it from the garage, mostly through
 * OpenSettings, or from a race through the pause menu, where some controls are hidden. Steps build
 * on each other: a dialog, toast or page left by one is what the next acts on.
 */
using System.Numerics;
using Veltrane.Engine.Audio;
using Veltrane.Engine.Devices;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Panels;

public sealed class SettingsTests : RacePlay
{
    [Fact]
    public void Volumes_are_heard_at_once_and_last()
    {
        OpenSettings();
        // The loudest sample of a second at the untouched volumes, which proves that there was
        // something to silence.
        float loud = Game.Listen(1).Max();

        Slide("W_Set/NusicSlider", -1);
        Slide("W_Set/VolSlider", -1);
        // Half a second is played and thrown away, so that sound already under way does not count;
        // the toggle clicked next would be heard if effects were still on.
        Game.Listen(0.5f);
        Game.Click("W_Set/Toggle_Us");

        Assert.True(loud > 0.01f);
        Assert.Equal(0, Game.Listen(0.5f).Max());
        // Starting again on the same save shows that the zeros come from storage and not from the
        // running game.
        Restart();
        Assert.Equal((0, 0), (Jukebox.SoundVolume, Jukebox.MusicVolume));
    }

    [Fact]
    public void The_language_comes_round_and_turns_the_open_panels()
    {
        OpenSettings();
        Assert.Equal("EN", Game.Text("W_Set/Text_Language"));

        // The languages go round from English to Korean to Chinese, so the step to the left at the
        // end lands on Korean, where QQText is hidden.
        Game.Click("W_Set/LanguageRight_Button");
        Assert.Equal("설정", Game.Text("W_MainUI/t_WindowName"));
        Game.Click("W_Set/LanguageRight_Button");
        Assert.Equal("昵称", Game.Text("W_Set/Text_Name"));

        Game.Click("W_Set/Toggle_Us");
        AssertShown("W_Set/QQText");
        AssertHidden("W_Set/g_1", "W_Set/g_2");
        Game.Click("W_Set/LanguageLeft_Button");
        AssertHidden("W_Set/QQText");
    }

    [Fact]
    public void A_toast_from_a_tip_follows_the_language_and_one_of_other_words_keeps_them()
    {
        StartInGarage();
        JyvTool.Inst.SendTipMsg(TipId.ShopClosed);
        Player.GameLaguage = LanguageType.KO;
        Assert.Equal(table_tips.GetNameI18(TipId.ShopClosed), Game.Text("W_Tips/Text_Tips1"));
        // Without this check the test would also pass if the lookup went on giving the English
        // words.
        Assert.NotEqual(table_tips.Require((int)TipId.ShopClosed).name_en, Game.Text("W_Tips/Text_Tips1"));

        JyvTool.Inst.SendTipMsg("Ana");
        Player.GameLaguage = LanguageType.EN;
        Assert.Equal("Ana", Game.Text("W_Tips/Text_Tips1"));
    }

    [Fact]
    public void The_mirror_is_on_only_once_confirmed_and_is_not_asked_about_again()
    {
        OpenSettings();
        // The click only raises a question: Player.IsHouShi stays false until Button_ok answers
        // it. Switching the mirror off further down takes effect with no question.
        Game.Click("W_Set/Toggle_Houshijing");
        Game.Click("W_ComTwoBtnWin/Button_cancle");
        Assert.False(Player.IsHouShi);

        Game.Click("W_Set/Toggle_Houshijing");
        Game.Click("W_ComTwoBtnWin/Button_ok");
        Game.Click("W_Set/Close_Button");
        Game.Click("W_MainUI/Set_Button");
        Assert.True(Player.IsHouShi);
        AssertHidden("W_ComTwoBtnWin");

        Game.Click("W_Set/Toggle_Houshijing");
        Assert.False(Player.IsHouShi);
    }

    [Fact]
    public void Opening_the_settings_or_saying_no_to_the_mirror_stores_nothing_and_makes_no_switch_sound()
    {
        StartInGarage();
        bool heard = false;
        // The flag gathers what is playing at each frame, so a sound shorter than the wait is
        // caught too. It stays true once set and has to be cleared by hand before the next check.
        Game.BeforeFrame += () => heard |= Jukebox.IsPlaying(SwitchSound);
        Game.Click("W_MainUI/Set_Button");
        Game.Wait(0.5f);
        Assert.False(heard, "opening the settings sounded the switch");
        // The toggle works in reverse: it is on while the mirror is off, and saying no must bring
        // it back to on.
        Assert.True(Game.Shown("W_Set/Toggle_Houshijing") && Game.Widget("W_Set/Toggle_Houshijing").Get<Toggle>()!.IsOn);

        Game.Click("W_Set/Toggle_Houshijing");
        Game.Wait(0.5f);
        Assert.True(heard, "the player's own switch made no sound");
        heard = false;
        Game.Click("W_ComTwoBtnWin/Button_cancle");
        Game.Wait(0.5f);
        Assert.False(heard, "saying no to the mirror sounded the switch");
        Assert.True(Game.Widget("W_Set/Toggle_Houshijing").Get<Toggle>()!.IsOn);

        Game.Click("W_Set/Close_Button");
        Race(RaceMode.Endless);
        Game.Tap(Key.Escape);
        Game.Click("W_Pause/Set_Button");
        Game.Wait(0.5f);
        // The flag was last cleared before the refusal, so this also covers closing the panel and
        // starting the race.
        Assert.False(heard, "opening the settings in a race sounded the switch");
        AssertShown("W_Set/g_2");
        Assert.All(StoredBySettings, key => Assert.False(Game.Save.HasKey(key), $"{key} was stored"));
    }

    [Fact]
    public void In_a_race_the_controls_change_and_the_race_stays_paused()
    {
        StartInGarage();
        Race(RaceMode.Endless);
        Game.Tap(Key.Escape);
        Game.Click("W_Pause/Set_Button");
        AssertHidden("W_Set/g_houshijing", "W_Set/s_LMSlider_anjian");

        // The slider for the keys is hidden until this step changes the control scheme, so the
        // drag has to come after it.
        Game.Click("W_Set/ActionMgrRight_Button");
        Slide("W_Set/s_LMSlider_anjian", 1);
        // Escape must close the settings alone: a second later the pause menu is still shown and
        // the road still stands.
        Game.Tap(Key.Escape);
        Game.Wait(1);

        Assert.Equal((1, 2), (Player.Set_Slider_TrunSpeed, Player.Set_Slider_TrunSpeed_anjian));
        AssertHidden("W_Set");
        AssertShown("W_Pause", "W_GameIn/anjian");
        Assert.False(Road.IsGenrateRoad);
        Game.Click("W_Pause/Continue_Button");
        WaitForGo();
        Assert.True(Road.IsGenrateRoad);
    }

    [Fact]
    public void The_settings_lie_over_the_pause_menu_at_every_pause()
    {
        StartInGarage();
        Race(RaceMode.Endless);
        // The second round checks that the order of the panels also holds when both are opened
        // again.
        for (int pause = 0; pause < 2; pause++)
        {
            Game.Tap(Key.Escape);
            Game.Click("W_Pause/Set_Button");
            AssertCovered("W_Pause/Continue_Button");
            Game.Click("W_Set/Close_Button");
            Game.Click("W_Pause/Continue_Button");
            WaitForGo();
        }
    }

    private const string SwitchSound = "box_hub_button_press_2";

    /// <summary>What the settings store when the player changes them.</summary>
    private static readonly string[] StoredBySettings =
    [
        nameof(PlayerSaveStr.后视镜), nameof(PlayerSaveStr.nusicLine), nameof(PlayerSaveStr.volLine),
        nameof(PlayerSaveStr.转向灵敏度), nameof(PlayerSaveStr.转向灵敏度按键),
    ];

    private void OpenSettings()
    {
        StartInGarage();
        Game.Click("W_MainUI/Set_Button");
        Game.Wait(0.3f);
    }

    /// <summary>Drags a slider past its left (-1) or right (1) end.</summary>
    private void Slide(string slider, int side) =>
        Game.Drag(Game.Aim(slider), Game.Aim(slider) + new Vector2(side * 320, 0));
}
