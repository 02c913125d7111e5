/*
 * Builds the pause dialog from four entries that differ in tone, icon and field, with captions
 * left for the panel to write. Continue is the main one: it also answers to Escape, which its
 * keycap shows.
 */
using static Veltrane.Content.Panels.Kit;
using static Veltrane.Content.Panels.RaceKit;

namespace Veltrane.Content.Panels;

/// <summary>The pause menu.</summary>
internal sealed class PauseLayout : Layout<W_Pause>
{
    protected override Entity Build(W_Pause p) => Dialog(416,
        Figure(Theme.HeroType).Saying(TipId.Paused),
        Entry(Tone.Main, "play", out p.Text_Continue).Holding(Keycap("Esc")).Tall(64).OnEscape().As(out p.Continue_Button),
        Entry(Tone.Plain, "restart", out p.Text_Restart).As(out p.Restart_Button),
        Entry(Tone.Plain, "settings", out p.Text_Set).As(out p.Set_Button),
        Entry(Tone.Plain, "car", out p.Text_Quit).As(out p.Quit_Button));

    /// <summary>
    /// The caption grows, which keeps the icons of all entries in line at the left.
    /// </summary>
    private static Entity Entry(Tone tone, string icon, out Text caption) =>
        PushButton(tone, Glyph(icon, 28), Strong(Theme.LargeType).Left().Growing().As(out caption)).Gap(16).Padded(24);
}
