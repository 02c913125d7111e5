using static Veltrane.Content.Panels.Kit;
using static Veltrane.Content.Panels.RoadChoiceParts;

namespace Veltrane.Content.Panels;

/// <summary>The level page: the four maps and the two directions, or in their place the form that names a room.</summary>
internal sealed class LevelPageLayout : Layout<W_SelectLevel>
{
    private const int LongestRoomName = 20;

    // The page moves its heading: 60 up is the usual line of headings, and 74 down the top of the room's card.
    protected override Entity Build(W_SelectLevel p) => Page(
        Figure().Saying(TipId.OnlineMode).As(out Entity onlineHeading),
        LeaveButton("arrow_left").As(out p.BackButton),
        Group(
                Group(
                    MapRow(p, Map(4, out p.Toggle4).Holding(MapLock(out p.t_lock4_money).As(out p.b_lock_4))),
                    Directions(p).As(out p.saidaoxuanze)).As(out Entity roads),
                RoomForm(p).As(out p.CreateRoom),
                Group(Figure().Left().As(out p.Text_SelectLevel)).Inset(32, 0, 64, 0).Tall(40).Pinned(Spot.Top),
                PlayButton(p))
            .With(new Follower(() =>
            {
                (roads.Active, onlineHeading.Active) = (!p.CreateRoom.Active, p.CreateRoom.Active);
                p.Text_SelectLevel.Alignment = roads.Active ? Spot.Left : Spot.Center;
            })));

    private static Entity RoomForm(W_SelectLevel p) => Column(
            Glyph("users", 56).Tinted(Theme.Cyan),
            Note().Left().As(out p.RoomNameText),
            TextField(Label().As(out p.Placeholder), LongestRoomName).As(out p.CreateRoomInputField),
            Group(Label(Theme.SmallType).Tinted(Theme.Red).Left().As(out p.FailText)).Tall(24))
        .Padded(40, 32).Packed(1).Sized(640, 336).Pinned(Spot.Top, y: 48).OnGlass();
}
