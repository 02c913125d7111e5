/*
 * Builds the settings page for W_Set: tabs above three groups of settings on the left, and the
 * profile column on the right. The groups g_1, g_2 and g_3 share one place, and only the first
 * starts visible; the layout hands groups and toggles to the panel and does not link them itself.
 * Percentages beside the sliders are kept up by followers that Reading attaches.
 */
using Veltrane.Protocol.Cloud;
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The settings: three tabs on the left, and beside them the name, the gift code, the language and the mirror.</summary>
internal sealed class SettingsLayout : Layout<W_Set>
{
    private const int MaxCodeLength = 32;
    /// <summary>
    /// Sensitivities are factors, which Reading shows in per cent: the sliders run from 50% to
    /// 200%.
    /// </summary>
    private const float LeastSensitivity = 0.5f;
    private const float MostSensitivity = 2;

    protected override Entity Build(W_Set p) => Page(
        Figure().Saying(TipId.Settings),
        LeaveButton().As(out p.Close_Button),
        Row(Column(Tabs(p), Group(Sound(p), Controls(p), About(p)).OnGlass().Growing()).Gap(16).Growing(), Profile(p).Wide(472))
            .Gap(24).Holding(IdleCaptions(p)));

    /// <summary>
    /// The volume tab starts on because g_1 is the one group not built hidden. To open on another
    /// tab, change both together.
    /// </summary>
    private static Entity Tabs(W_Set p) => Choices(Row(
        Tab("volume", out p.Text_Voice_1, out p.Text_Voice_2).Tuned<Toggle>(tab => tab.IsOn = true).As(out p.Toggle_Voice),
        Tab("speed", out p.Text_Operation_1, out p.Text_Operation_2).As(out p.Toggle_Operation),
        Choice(TabFace("info", Strong().As(out p.Text_Us))).As(out p.Toggle_Us)).Gap(12).Tall(Theme.ButtonHeight));

    // The panel fills in two captions, for the chosen and the idle look; the frame alone tells those apart here.
    private static Entity Tab(string icon, out Text caption, out Text twin) =>
        Choice(TabFace(icon, Strong().As(out caption)).Holding(Strong().Floating().Hidden().As(out twin)));

    private static Entity TabFace(string icon, Entity caption) => ButtonFace(Tone.Plain, Glyph(icon), caption).Growing();

    private static Entity Sound(W_Set p) => Column(
        Volume("volume", out p.Text_Sound, out p.NusicSlider),
        Rule(),
        Volume("music", out p.Text_Music, out p.VolSlider)).Gap(56).Padded(48).As(out p.g_1);

    /// <summary>
    /// The slider is made before the row because Reading takes it as an argument and stands ahead
    /// of the bar in the column; built in place, it would not be assigned yet.
    /// </summary>
    private static Entity Volume(string icon, out Text caption, out Slider slider)
    {
        var bar = SliderBar().As(out slider);
        return Row(
            Group(Glyph(icon, 48).Tinted(Theme.Cyan)).Sized(88, 88).InWell(16),
            Column(Reading(Strong(Theme.LargeType).As(out caption), slider), bar).Growing()).Gap(32).Tall(96);
    }

    private static Entity Controls(W_Set p)
    {
        // These two sliders share one spot, and Reading follows the one that is shown. They must
        // be built before the column below, since Reading is handed the values of the two fields
        // at that moment, not the fields themselves.
        var sliders = Group(
            SliderBar(LeastSensitivity, MostSensitivity).As(out p.s_LMSlider_zhongli),
            SliderBar(LeastSensitivity, MostSensitivity).As(out p.s_LMSlider_anjian)).Tall(40);
        var scheme = Column(Picture(null, 200, 175).As(out p.Image_ActionMgr), Figure(Theme.LargeType).As(out p.Text_ActionMgr));
        return Column(
            Stepper(out p.ActionMgrLeft_Button, scheme, out p.ActionMgrRight_Button).Tall(248),
            Spring(),
            Reading(Strong(Theme.LargeType).As(out p.Text_Turn), p.s_LMSlider_zhongli, p.s_LMSlider_anjian),
            sliders).Padded(48, 48).Hidden().As(out p.g_2);
    }

    private static Entity About(W_Set p) => Column(
        Picture("pic/psd/logo", 484, 104),
        Label().Lines(2).Wide(400).Saying(TipId.AboutGame),
        Row(Note().Saying(TipId.GameVersion), Note().Saying(VeltraneMgr.AppVersion)).Tall(24),
        Note().Saying(TipId.PlayerFeedback).As(out p.QQText)).Gap(16).Padded(64).Hidden().As(out p.g_3);

    private static Entity Profile(W_Set p) => Column(
        Entry("user", out p.Text_Name, TextField(Label().Saying(TipId.NameHint), RankingTable.MaxNameLength).As(out p.InputField),
            out p.nameTipText),
        Entry("gift", out p.Text_GiftCode, TextField(Label().Saying(TipId.CodeHint), MaxCodeLength).As(out p.GiftInputField),
            out p.giftTipText),
        Rule(),
        Heading("globe", out p.Text_LanguageSelection)
            .Holding(Stepper(out p.LanguageLeft_Button, Strong().As(out p.Text_Language), out p.LanguageRight_Button).Wide(240))
            .Tall(72),
        Heading("mirror", out p.Text_Houshijing).Holding(Switch(inverted: true).As(out p.Toggle_Houshijing)).Tall(56)
            .As(out p.g_houshijing)).Gap(16).Padded(32).OnGlass();

    private static Entity Heading(string icon, out Text caption) =>
        Row(Glyph(icon).Tinted(Theme.Cyan), Strong().Left().Growing().As(out caption)).Gap(12).Tall(32);

    /// <summary>
    /// The tip sits in a group of fixed height, so the entries below keep their place whether or
    /// not it has any text.
    /// </summary>
    private static Entity Entry(string icon, out Text caption, Entity field, out Text tip) =>
        Column(Heading(icon, out caption), field, Group(Note().Tinted(Theme.Red).Right().As(out tip)).Tall(24)).Hugging();

    private static Entity Stepper(out Button back, Entity value, out Button forth) =>
        Row(IconButton("arrow_left").As(out back), value.Growing(), IconButton("arrow_right").As(out forth));

    /// <summary>A caption, and the value in per cent of whichever of the sliders is shown.</summary>
    private static Entity Reading(Entity caption, params Slider[] sliders)
    {
        var row = Row(caption.Left().Growing(), Figure(Theme.LargeType).Tinted(Theme.Cyan).Right().Wide(96).As(out Text figure));
        // The value last written to the figure. It starts as null, so the first run writes as soon
        // as a slider is shown.
        float? shown = null;
        return row.Tall(36).With(new Follower(() =>
        {
            // The first shown slider in argument order wins. With none shown the value is null,
            // not 0, and the figure goes blank instead of reading 0%.
            float? value = Array.Find(sliders, slider => slider.Shown)?.Value;
            // The text is formatted and set only when the value has changed, not on each run. A
            // value of 1.254 reads as 125%.
            if (value != shown)
                figure.Value = value is null ? "" : $"{MathF.Round(value.Value * 100)}%";
            shown = value;
        }));
    }

    /// <summary>
    /// These captions have no place in this design, but the panel's fields still get real Text
    /// objects, kept in a hidden group. Without it the fields would be left unassigned by this
    /// layout.
    /// </summary>
    private static Entity IdleCaptions(W_Set p) => Group(
        Label().As(out p.Text_Huamian), Label().As(out p.Text_Gao), Label().As(out p.Text_Di), Label().As(out p.Text_Dongmuhu),
        Label().As(out p.Text_Kaiqi), Label().As(out p.Text_Kaiqi1), Label().As(out p.Text_kaiqi2), Label().As(out p.Text_Shock))
        .Floating().Hidden();
}
