/*
 * Builds three hidden labels, one in the centre and one at each side, which a tween lifts when
 * they are shown. Followers read the label's offset to fade its group and, for the centre one, to
 * move the pill behind it.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The toast's three texts, which float up, fade and hide themselves.</summary>
internal sealed class ToastLayout : Layout<W_Tips>
{
    private const float Rise = 40;

    protected override Entity Build(W_Tips p) => Group(
        Message(Strong(Theme.LargeType).Wide(960).As(out p.Text_Tips1)).Pinned(Spot.Center, y: 112),
        Bonus(Figure(40).As(out p.t_left)).Pinned(Spot.Center, -304, 16),
        Bonus(Figure(40).As(out p.t_right)).Pinned(Spot.Center, 304, 16)).Untouchable();

    private static Entity Message(Entity label)
    {
        var pill = Group().OnPlate(Theme.Slate.Faded(0.96f), radius: 26).Sized(0, 52);
        // The pill is a sibling of the label, so it must copy its state and offset. A text 300
        // wide gets a pill of 364, and the label's width of 960 caps it at 1024.
        return Drifting(label, seconds: 2.2f, pill).With(new Follower(() =>
        {
            pill.Active = label.Active;
            pill.Rect!.Offset = label.Rect!.Offset;
            if (label.Active)
                pill.Wide(MathF.Min(label.Require<Text>().NaturalWidth, label.Rect.Size.X) + 64);
        }));
    }

    private static Entity Bonus(Entity label) => Drifting(label.Wide(240).Lines(2).Tinted(Theme.Amber).Shadowed(), seconds: 0.9f);

    // The rise slows towards its end, so its last twentieth is about the last fifth of the time.
    private static Entity Drifting(Entity label, float seconds, params Entity[] behind)
    {
        // The opacity sits on the group, so pill and text fade together: full at a rise of 38,
        // half at 39, gone at 40.
        var opacity = new Opacity();
        label.With(new AniTween { moveY = Rise, dTime = seconds }).Hidden();
        return Group([.. behind, label]).Sized(0, 0)
            .With(opacity, new Follower(() => opacity.Alpha = Maths.InverseLerp(Rise, 0.95f * Rise, label.Rect!.Offset.Y)));
    }
}
