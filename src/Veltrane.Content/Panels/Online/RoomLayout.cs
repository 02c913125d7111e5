/*
 * Builds the room page and its five player slots. Each call of `Slot` makes a `NetPlayerCell`,
 * fills its fields with the pieces it builds and attaches it to the slot's entity. Followers then
 * derive what is visible from the state of the panel and the cells, so the panel need not switch
 * the captions and the free-slot icon itself.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>
/// The room: five slots side by side, and under them the room's name and the ready button, or the ranked countdown.
/// </summary>
internal sealed class RoomLayout : Layout<W_NetworkRoom>
{
    protected override Entity Build(W_NetworkRoom p) => Page(
        Figure().As(out p.Text_SelectLevel),
        LeaveButton("arrow_left").As(out p.BackButton),
        Group(
                Row(Enumerable.Range(1, 5).Select(Slot)).Gap(16).Tall(368).Pinned(Spot.Top, y: 24).As(out p.ModeList),
                Column(Note().Left().Saying(TipId.RoomName), Figure().Left().Verbatim().As(out p.NameRoomText))
                    .Gap(0).Sized(720, 88).Pinned(Spot.BottomLeft, y: 16).As(out Entity name),
                Figure(80).Tinted(Theme.Amber).Pinned(Spot.Bottom, y: 16).As(out p.CountText),
                Label(Theme.LargeType).Tinted(Theme.Muted).Saying(TipId.WaitingForOpponent).Pinned(Spot.Bottom, y: 48)
                    .As(out Entity waiting),
                PushButton(Tone.Main, Figure().As(out p.ReadyText)).Sized(274, 88).Pinned(Spot.BottomRight, y: 16)
                    .As(out p.ReadyButton))
            .With(new Follower(() =>
            {
                // The fixed caption and the name share one column, which goes when the name text
                // is not shown, so the caption is not left alone.
                name.Active = p.NameRoomText.Shown;
                // The waiting text fills the gap while the countdown is shown but still empty; the
                // first number written to it replaces the text.
                waiting.Active = p.CountText is { Shown: true, Value: "" };
            })));

    // The occupant's display must be the first child, and the caption its second.
    private static Entity Slot(int number)
    {
        // A new cell for each slot, as its fields point at that slot's own pieces.
        var cell = new NetPlayerCell();
        return Group(
                Column(
                    Strong(Theme.LargeType).Verbatim().As(out cell.playerNameText),
                    Note().As(out Text caption),
                    Group(Shape(Plates.Halo(), Theme.Cyan.Faded(0.3f)).Sized(216, 176),
                        Picture(null, 208, 120).As(out cell.carImage)).Tall(176),
                    Group(Row(Glyph("check").Tinted(Theme.Navy), Strong().Tinted(Theme.Navy)).OnFlat(Theme.Green)
                        .As(out cell.ready))
                        .Tall(48)).Padded(16, 16).Packed(1).OnGlass(alpha: 1).As(out Entity occupant),
                Glyph("user", 72).Tinted(Theme.Steel).As(out Entity free),
                Glyph("lock", 72).Tinted(Theme.Red).Hidden().As(out cell.xImage),
                IconButton("close", 36).Pinned(Spot.TopRight, 8, 8).As(out cell.closeButton))
            .Named(number.ToString()).Wide(220).InWell(16)
            .With(cell, new Follower(() =>
            {
                // The free icon shares the middle of the slot with the occupant's display and the
                // lock, so it gives way to either.
                free.Active = !occupant.Active && !cell.isX;
                // The pattern also covers a slot with no player, which gets the muted colour.
                caption.Color = cell.thisPlayer is { IsLocal: true } ? Theme.Amber : Theme.Muted;
            }));
    }
}
