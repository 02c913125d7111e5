/*
 * Builds the revive dialog for a W_GameFail and hands the panel its parts through out arguments
 * while the tree is put together. The gauge Slider_fal holds the value that runs down, and a
 * follower copies it into the fill of the dial, so the panel has only one of them to move.
 */
using static Veltrane.Content.Panels.Kit;
using static Veltrane.Content.Panels.RaceKit;

namespace Veltrane.Content.Panels;

/// <summary>The revive offer: the question, the bar that runs down, the ways to go on, and the player's purse.</summary>
internal sealed class ReviveLayout : Layout<W_GameFail>
{
    /// <summary>
    /// The dial must stay ahead of the gauge: its out argument assigns ring, which the follower's
    /// lambda captures.
    /// </summary>
    protected override Entity Build(W_GameFail p) => Dialog(480,
        Dial(96, Theme.Red, out var ring).Holding(Glyph("restart", 44)),
        Figure(40).As(out p.Text_Damage),
        Gauge(Theme.Red).As(out p.Slider_fal).With(new Follower(() => ring.FillAmount = p.Slider_fal.Value)),
        PushButton(Tone.Main,
                Caption(out p.Text_Continue), Coin().As(out p.i_coinIcon), Figure(Theme.LargeType).As(out p.Text_ContinueMoney))
            .Padded(24).Tall(64).As(out p.Continue_Button),
        PushButton(Tone.Accent, Caption(out p.Text_Continue2), Glyph("video", 32), Figure(Theme.LargeType).As(out p.Text_Free))
            .Padded(24).Tall(64).As(out p.Continue_Button_shipin),
        PushButton(Tone.Plain, Strong().As(out p.Text_Cancel)).OnEscape().As(out p.Cancel_Button),
        Purse(p));

    private static Entity Caption(out Text caption) => Strong(Theme.LargeType).Left().Growing().As(out caption);

    private static Entity Purse(W_GameFail p) =>
        Row(Coin(24), Note().As(out p.t_coins), Group().Wide(8), Diamond(24), Note().As(out p.t_diamonds)).Tall(24);
}
