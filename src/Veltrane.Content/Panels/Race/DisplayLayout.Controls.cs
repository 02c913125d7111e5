/*
 * Builds three ways to drive, each a group with steering at one side and its own pair of pedals at
 * the other. All three use the same corners, and the main part of the class hands each group to
 * the panel separately, so they can be switched as wholes. `Pedals` and `Held` make the buttons,
 * whose pressed state is kept in `UGUIOnButtonPressed` components given to the panel.
 */
using static Veltrane.Content.Panels.Kit;
using static Veltrane.Content.Panels.RaceKit;

namespace Veltrane.Content.Panels;

// The control schemes: steering at the bottom left and the pedals at the bottom right, each over the keys that work it.
internal sealed partial class DisplayLayout
{
    /// <summary>
    /// There is nothing to press for steering here, only the reminder of its keys.
    /// </summary>
    private static Entity TiltScheme(W_GameIn p) => Group(
        SteeringKeys().Pinned(Spot.BottomLeft, Edge, Edge),
        Pedals(out p.ZhongLiShaChe_Button, out p.ZhongLiYouMen_Button));

    private static Entity ButtonScheme(W_GameIn p) => Group(
        Row(
                Held(Glyph("arrow_left", 56), Keycaps(Key.Left, "A"), 96, 128).As(out p.AnJianLeft_Button),
                Held(Glyph("arrow_right", 56), Keycaps(Key.Right, "D"), 96, 128).As(out p.AnJianRight_Button))
            .Tall(128).Hugging().Pinned(Spot.BottomLeft, Edge, Edge),
        Pedals(out p.AnJianShaChe_Button, out p.AnJianYouMen_Button));

    private static Entity WheelScheme(W_GameIn p) => Group(
        Column(Wheel(out p.SteeringWheel), SteeringKeys()).Wide(224).Hugging().Pinned(Spot.BottomLeft, Edge, Edge),
        Pedals(out p.WheelShaChe_Button, out p.WheeYouMen_Button));

    /// <summary>
    /// `ScrollCircle` gets two rectangles of equal size: the clear block as `parentRect` and the
    /// picture in it as `img`. They must stay separate entities.
    /// </summary>
    private static Entity Wheel(out Image steeringWheel)
    {
        var wheel = Picture("pic/psd/steering_wheel", 192, 192).As(out steeringWheel);
        var area = Block(Rgba.Clear).Sized(192, 192).Holding(wheel);
        return area.With(new ScrollCircle { parentRect = area.Rect!, img = wheel.Rect! });
    }

    public static Entity SteeringKeys() => Row(
            Keycaps(Key.Left, "A"),
            Strong(Theme.SmallType).Saying(TipId.Steer).Growing(),
            Keycaps(Key.Right, "D"))
        .Padded(12).Sized(224, 48).OnGlass(GlassAlpha, 12).Untouchable();

    /// <summary>
    /// Each scheme passes its own fields, so a change here reaches the pedals of all three. The
    /// hotkeys have `Holds` set, and the row is as tall as the larger pedal, 160.
    /// </summary>
    public static Entity Pedals(out UGUIOnButtonPressed brake, out UGUIOnButtonPressed throttle) => Row(
            Held(Picture("pic/psd/pedal_brake", 80, 70), Keycaps(Key.Down, "S"), 104, 128)
                .With(new Hotkey(Key.Down, Key.S) { Holds = true }).As(out brake),
            Held(Picture("pic/psd/pedal_throttle", 62, 104), Keycaps(Key.Up, "W"), 88, 160)
                .With(new Hotkey(Key.Up, Key.W) { Holds = true }).As(out throttle))
        .Aligned(1).Tall(160).Hugging().Pinned(Spot.BottomRight, Edge, Edge);

    /// <summary>A hold button, which lights up while it is down.</summary>
    private static Entity Held(Entity picture, Entity keys, float width, float height)
    {
        // The component is made first because both the button and the Follower need it: the
        // Follower reads `isDown` and switches the light to match.
        var button = new UGUIOnButtonPressed();
        var light = Shape(Plates.Flat(16), Theme.Cyan.Faded(0.25f)).Holding(Shape(Plates.Outline(16, 2), Theme.Cyan));
        return Group(light, picture.Pinned(Spot.Center, y: 18), keys.Pinned(Spot.Bottom, y: 10)).Sized(width, height)
            .OnGlass(alpha: 0.6f).With(button, new Follower(() => light.Active = button.isDown));
    }
}
