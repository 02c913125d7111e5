/*
 * Builds the search page: a row with the search field, above a scrolling list that shares its
 * space with a notice for when there are no rooms. The panel gets the list's container as
 * `p.Content`, and a Follower shows the notice whenever that has no children, so adding or
 * removing rows is enough.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The room list, under its search field.</summary>
internal sealed class RoomListLayout : Layout<W_FindRoom>
{
    protected override Entity Build(W_FindRoom p) => Page(
        Figure().As(out p.Text_SelectLevel),
        LeaveButton("arrow_left").As(out p.Close_Button),
        Group(Column(
                Row(
                    Glyph("search", 28).Tinted(Theme.Cyan),
                    Strong().As(out p.RoomNameText),
                    TextField(Label().Saying(TipId.RoomSearchHint), maxLength: 20).Growing().As(out p.RoomNameInputField))
                .Gap(16).Tall(48),
                Group(
                    ScrollList(out p.Content).As(out p.ScrollBack),
                    Column(Glyph("users", 72).Tinted(Theme.Steel), Label().Tinted(Theme.Muted).Saying(TipId.NoRooms))
                        .As(out Entity nothing)).Growing())
            .Gap(16).Padded(32, 24).Wide(880).OnGlass()
            .With(new Follower(() => nothing.Active = p.Content.Children.Count == 0))));
}
