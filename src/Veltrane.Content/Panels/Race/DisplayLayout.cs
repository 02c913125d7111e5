/*
 * Lays out the race display: speed and score at the top left, goals and pause at the top right,
 * the ranking below them, a banner at the top and the three control schemes at the bottom. The
 * pieces are handed to `W_GameIn` through its fields, and the panel writes their values. Followers
 * handle what depends on state, namely the alarm plate and the places of the flags, while the
 * banner runs on a timeline of its own.
 */
using static Veltrane.Content.Panels.Kit;
using static Veltrane.Content.Panels.RaceKit;

namespace Veltrane.Content.Panels;

/// <summary>The head-up display. It keeps to the corners: the road, the mirror and the dashboard have the middle.</summary>
internal sealed partial class DisplayLayout : Layout<W_GameIn>
{
    /// <summary>
    /// The margin to the screen's edges, used by the control schemes too.
    /// </summary>
    private const float Edge = 16;
    private const float GlassAlpha = 0.93f;
    /// <summary>
    /// Shared by the goals and the ranking so that they line up; the texts and the progress bar are
    /// sized from it and shrink with it.
    /// </summary>
    private const float GoalWidth = 264;

    /// <summary>
    /// The ranking column is built empty, and its rows come later. The `Opacity` sits on the root,
    /// so it covers the whole display.
    /// </summary>
    protected override Entity Build(W_GameIn p) => Group(
        Figures(p).Pinned(Spot.TopLeft, Edge, Edge),
        Row(Goals(p), PauseButton(p)).Aligned(0).Tall(160).Hugging().Pinned(Spot.TopRight, Edge, Edge),
        Column().Gap(4).Padded(4, 4).Wide(GoalWidth).Hugging().OnGlass(GlassAlpha, 12).Untouchable()
            .Pinned(Spot.TopRight, Edge, Edge + 112).As(out p.RankingGroup),
        Banner(p).As(out p.Tip),
        TiltScheme(p).As(out p.zhongli),
        ButtonScheme(p).As(out p.anjian),
        WheelScheme(p).As(out p.fangxiangpan)).With(new Opacity()).As(out p.Fade);

    private static Entity Figures(W_GameIn p) => Column(
            Row(
                Figure(56).Right().Saying("0").Wide(124).As(out p.Text_Speed),
                Group(Strong(Theme.SmallType).Left().Tinted(Theme.Muted).Saying("KM/H").Pinned(Spot.Bottom, y: 8))
                    .Growing()).Tall(64),
            Rule(),
            Row(
                Strong(Theme.SmallType).Tinted(Theme.Muted).As(out p.Text_Integral),
                Figure(Theme.TitleType).Right().Tinted(Theme.Amber).Growing().As(out p.Text_Score)).Tall(44),
            Row(
                Glyph("road", 16).Tinted(Theme.Cyan),
                Strong(Theme.SmallType).Left().Growing().As(out p.Text_Driving),
                Glyph("clock", 16).Tinted(Theme.Cyan),
                Strong(Theme.SmallType).Right().Wide(88).As(out p.Text_Time)).Gap(4).Tall(24))
        .Gap(0).Padded(12, 8).Wide(232).Hugging().OnGlass(GlassAlpha).Untouchable();

    /// <summary>
    /// The keycap hangs 34 below the button's edge, outside its glass.
    /// </summary>
    private static Entity PauseButton(W_GameIn p) => Group(Glyph("pause", 28), Keycap("Esc").Pinned(Spot.Bottom, y: -34))
        .Sized(56, 56).OnGlass(GlassAlpha, 12).Clickable().With(new Hotkey(Key.Escape, Key.Away)).As(out p.Pause_Button);

    private static Entity Goals(W_GameIn p) => Column(
            TimeLeft(p),
            Group(Figure(Theme.LargeType).Tinted(Theme.Cyan).Wide(GoalWidth - 24).As(out p.overCountCar))
                .Tall(40).OnGlass(GlassAlpha, 12).As(out p.distanceOrCount),
            Progress(p).As(out p.TimeMatch))
        .Packed(0).Wide(GoalWidth).Untouchable();

    // The last seconds are written in crimson, which needs a bright plate to stand out.
    private static Entity TimeLeft(W_GameIn p) => Group(
            Shape(Plates.Flat(12), Rgba.White).Holding(Shape(Plates.Outline(12, 3), Theme.Red)).As(out Entity alarm),
            Figure(28).Wide(GoalWidth - 24).As(out p.overCountText))
        .Tall(56).OnGlass(GlassAlpha, 12).As(out p.overCounttime)
        .With(new Follower(() => alarm.Active = p.IsTimeShort));

    /// <summary>
    /// The bar is 208 wide, 56 less than the plate. The flags' group comes before the car in the
    /// same bar, so both are placed along the same length. The flags are spaced by a Follower
    /// because the group is still empty here.
    /// </summary>
    private static Entity Progress(W_GameIn p)
    {
        var car = Shape(Plates.Disc(), Theme.Cyan).Sized(24, 24).Holding(Glyph("car", 16).Tinted(Theme.Navy));
        var flags = Group().As(out p.Background);
        return Group(
                Meter(Theme.Cyan, out var bar, 6).Wide(GoalWidth - 56).Pinned(Spot.Bottom, y: 14).Holding(flags, car)
                    .With(new Slider { Bar = bar, Handle = car }).As(out p.CarSlider),
                Glyph("flag", 22).Hidden().As(out p.qiziManager))
            .Tall(48).OnGlass(GlassAlpha, 12).With(new Follower(() => SpaceOut(flags.Children)));
    }

    /// <summary>
    /// Spreads the flags evenly from the far end back: four of them stand at 1, 0.75, 0.5 and 0.25,
    /// and none at the start. The cast to float keeps the division from rounding down to 0. With no
    /// flags the loop does not run, so nothing is divided by zero.
    /// </summary>
    private static void SpaceOut(IReadOnlyList<Entity> flags)
    {
        for (int i = 0; i < flags.Count; i++)
        {
            var rect = flags[i].Rect!;
            rect.Pin(new Vector2(1 - (float)i / flags.Count, 1));
            rect.Pivot = new Vector2(0.2f, 0.08f);
        }
    }

    /// <summary>
    /// Showing the banner is enough to play it: the clip starts when it is shown, and its last
    /// event hides it again, ready for the next time.
    /// </summary>
    private static Entity Banner(W_GameIn p)
    {
        const string Clip = "pass";
        const float Seconds = 3.6f, SlideSeconds = 0.35f, Travel = 240;
        var opacity = new Opacity();
        var banner = Row(
                Shape(Plates.Slash(), Theme.Amber).Sized(20, 32),
                Figure(Theme.LargeType).Tinted(Theme.Amber).As(out p.LevelText),
                Strong().As(out p.LevelInfoText))
            .Gap(12).Padded(20).Tall(56).Hugging().OnGlass().Untouchable().Pinned(Spot.Top, y: 144).Hidden();
        return banner.With(opacity, new Timeline(new TimelineClip(Clip, Seconds, Pose, (Seconds, () => banner.Active = false)))
        {
            PlaysWhenShown = Clip,
        });

        void Pose(float time)
        {
            // Runs from -1 to 0 in the first 0.35 s, rests at 0 until 3.25 s, and reaches 1 at 3.6
            // s. The banner so enters from 240 to one side, stops, and leaves by the other, fully
            // faded at both ends.
            float away = Ease.InOut(Maths.InverseLerp(Seconds - SlideSeconds, Seconds, time))
                - (1 - Ease.Out(Maths.InverseLerp(0, SlideSeconds, time)));
            // Only X is replaced, which keeps the height set by the pin.
            banner.Rect!.Offset = banner.Rect.Offset with { X = away * Travel };
            opacity.Alpha = 1 - MathF.Abs(away);
        }
    }
}
