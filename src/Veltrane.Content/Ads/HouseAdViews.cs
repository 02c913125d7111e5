/*
 * Builds the entity tree for one ad, choosing the layout by its format, and reports its end
 * through the close callback. Splash and video go through Timed, whose timeline reports true when
 * it runs out. Close buttons report false, so interstitial and native ads, which have no timer,
 * can only end that way. A banner, like any format without a case of its own, has no button and
 * leaves the callback alone. The small helpers below give the layouts their shared parts.
 */
using Veltrane.Content.Panels;
using Veltrane.Content.Vehicles;
using Veltrane.Services.Ads;
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Ads;

/// <summary>The look of each format of house ad. Those that fill the screen take all input; a banner takes none.</summary>
internal static class HouseAdViews
{
    private const float VideoSeconds = 5;
    private const float SplashSeconds = 3;

    /// <summary>Builds an ad; <paramref name="close"/> is told whether it ran to its end.</summary>
    public static Entity Build(AdFormat format, Creative ad, Action<bool> close) => format switch
    {
        AdFormat.Video => Video(ad, close),
        AdFormat.Splash =>
            Timed(SplashSeconds, close, _ => { }, Poster("pic/psd/loading"), Logo(704).Pinned(Spot.Center, y: 112)),
        AdFormat.Interstitial =>
            Dialog(720, Showpiece(ad, 480).Tall(288), Name(ad, Theme.HeroType), Tip(ad).Lines(2), Corner(close)),
        AdFormat.Native => Column(Showpiece(ad, 240).Tall(144), Name(ad, Theme.LargeType), Tip(ad).Lines(3), Corner(close))
            .Padded(16, 16).Wide(320).Hugging().OnGlass(alpha: 1).Pinned(Spot.Right, Theme.Margin),
        _ => Row(Mark(), Car(ad, 88), Label(Theme.SmallType).Left().Lines(2).Saying(ad.Tip).Growing())
            .Padded(12).Sized(480, 52).OnGlass(radius: 12).Pinned(Spot.Bottom, y: 4).Untouchable(),
    };

    private static Entity Video(Creative ad, Action<bool> close)
    {
        const float CarWidth = 640;
        var scene = Row(
            Showpiece(ad, CarWidth).Growing().As(out Entity car),
            Column(
                Logo(296),
                Name(ad, 64),
                Row(Glyph("speed", 32).Tinted(Theme.Cyan), Figure().Saying($"{ad.Car.maxSpeed} KM/H")).Tall(48),
                Rule(),
                Tip(ad).Lines(3)).Gap(16).Padded(32).Wide(400).OnGlass(alpha: 1)).Gap(24).Sized(1168, 520);
        // These indexes rely on the order in Showpiece, which puts the stripes first and the car
        // last. Both must be set before Play, which captures them, is passed on.
        var (picture, stripes) = (car.Children[^1], car.Children[0]);
        return Timed(VideoSeconds, close, Play, scene);

        void Play(float seconds)
        {
            // The car slides in from 720 to the right during the first second; the clamp then
            // holds it in place. Its scale goes on growing for the whole clip, to 1.125 at 5
            // seconds.
            picture.Rect!.Offset = new Vector2(720 * (1 - Ease.Out(Maths.Clamp01(seconds))), 0);
            picture.LocalScale = new Vector3(1 + seconds * 0.025f);
            // The stripes repeat every third of the car's width, so jumping back after 640 / 3,
            // about 213, can't be seen. At 320 a second that is every two thirds of a second.
            stripes.Rect!.Offset = new Vector2(-(seconds * 320 % (CarWidth / 3)), 0);
        }
    }

    private static Entity Timed(float duration, Action<bool> close, Action<float> pose, params Entity[] content)
    {
        var view = Backdrop().Holding(content).Holding(
            Meter(Theme.Amber, out var bar).Pinned(Spot.Bottom),
            Row(Mark(), Figure(Theme.LargeType).Wide(32).As(out Text left)).Padded(12).Tall(48).Hugging().InWell()
                .Pinned(Spot.TopLeft, Theme.Margin, Theme.Margin),
            CloseButton(close).Pinned(Spot.TopRight, Theme.Margin, Theme.Margin));
        // The clip calls Play to pose the ad at a given time, and its one event, at the very end,
        // reports completion. Play needs the bar and the number that building the view has just
        // assigned.
        var clip = new TimelineClip("ad", duration, Play, (duration, () => close(true)));
        return view.With(new Timeline(clip) { PlaysWhenShown = "ad" });

        void Play(float seconds)
        {
            pose(seconds);
            bar.FillAmount = seconds / duration;
            // Rounding up shows a started second as a whole one: with 3 seconds to run it reads 3
            // at first, 1 at 2.1 seconds, and 0 only at the end.
            left.SetNumber((int)MathF.Ceiling(duration - seconds));
        }
    }

    /// <summary>The car in a glow of its own paint, before stripes of speed.</summary>
    private static Entity Showpiece(Creative ad, float carWidth)
    {
        var paint = PlayerCars.Named(ad.Car.avtar).Paint;
        // Nine stripes, at places -3 to 5, reach further right than left, because the video moves
        // them left by up to one stripe. The clipping below hides what sticks out of the panel.
        var stripes = Enumerable.Range(-3, 9).Select(place =>
            Shape(Plates.Slash(), paint.Faded(0.16f)).Wide(carWidth / 3).Pinned(Spot.Center, place * carWidth / 3));
        return Group(Group(stripes), Shape(Plates.Halo(), Rgba.White.Faded(0.35f)).Inset(-32), Car(ad, carWidth))
            .OnFlat(Theme.Night, 4).With(new Clipping());
    }

    private static Entity Car(Creative ad, float width) =>
        Picture(null, width, width * 9 / 16).Tuned<Image>(car => car.SetCar(ad.Car.id));

    /// <summary>
    /// The height keeps the proportions of 704 by 152, so a logo 296 wide is about 64 high.
    /// </summary>
    private static Entity Logo(float width) => Picture("pic/psd/logo", width, width * 152 / 704);

    private static Entity Name(Creative ad, float size) => Figure(size).Tinted(Theme.Amber).Saying(ad.Car.name);

    private static Entity Tip(Creative ad) => Label().Saying(ad.Tip);

    private static Entity Mark() =>
        Group(Strong(14).Tinted(Theme.Navy).Saying(TipId.AdMark)).Sized(40, 24).OnFlat(Theme.Muted, 6);

    private static Entity Corner(Action<bool> close) =>
        Group(Mark().Pinned(Spot.TopLeft, 8, 8), CloseButton(close).Pinned(Spot.TopRight, 8, 8)).Floating();

    private static Entity CloseButton(Action<bool> close) =>
        IconButton("close").Named("CloseButton").OnEscape().Tuned<Button>(button => button.AddAudioListener(() => close(false)));
}
