/*
 * Builds the lobby page: a poster card of fixed width, beside a column of buttons that takes the
 * remaining width. `Way` makes the four large buttons, and the fifth, `p.world`, is a plain one
 * that starts hidden. The panel receives each button and its title through its fields.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The lobby menu: the race's poster, and the four ways into a room.</summary>
internal sealed class LobbyMenuLayout : Layout<W_SelectNetwork>
{
    protected override Entity Build(W_SelectNetwork p) => Page(
        Figure().As(out p.Text_SelectLevel),
        LeaveButton("arrow_left").As(out p.BackButton),
        Row(
                PosterCard(Poster(null).As(out p.poster)).Wide(400),
                Column(
                    Way(Tone.Main, "bolt", TipId.QuickMatchBlurb, out p.quickRoomText).As(out p.quickRoom),
                    Way(Tone.Plain, "crown", TipId.RankedMatchBlurb, out p.rankingText).As(out p.ranking),
                    Way(Tone.Plain, "plus", TipId.CreateRoomBlurb, out p.createRoomText).As(out p.createRoom),
                    Way(Tone.Plain, "search", TipId.FindRoomBlurb, out p.findRoomText).As(out p.findRoom),
                    PushButton(Tone.Plain, Strong().As(out p.worldText)).Hidden().As(out p.world)).Gap(16).Growing())
            .Gap(32).Padded(64, 16));

    /// <summary>
    /// The blurb is fixed here by its id, while the title is left empty and handed out for the
    /// panel to write.
    /// </summary>
    private static Entity Way(Tone tone, string icon, TipId blurb, out Text title) => PushButton(tone,
            Glyph(icon, 56),
            Column(Figure().Left().As(out title), Label(Theme.SmallType).Left().Saying(blurb)).Gap(0).Growing(),
            Glyph("arrow_right", 32))
        .Gap(24).Padded(32).Growing();
}
