using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The first online page: a poster for each kind of race.</summary>
internal sealed class RaceKindLayout : Layout<W_SelectNetworkGameMode>
{
    // The page titles itself with the kind chosen last, which says little before the choice.
    protected override Entity Build(W_SelectNetworkGameMode p) => Page(
        Figure().Saying(TipId.OnlineMode).Holding(Label().Hidden().As(out p.Text_SelectLevel)),
        LeaveButton("arrow_left").As(out p.BackButton),
        Row(
            Kind("online_distance", TipId.DistanceRaceBlurb, out p.SpeedModeText).As(out p.SpeedModeButton),
            Kind("online_timed", TipId.TimedRaceBlurb, out p.OvertakesModeText).As(out p.OvertakesModeButton)).Gap(32));

    private static Entity Kind(string poster, TipId blurb, out Text title) =>
        PosterCard(Poster("pic/psd/" + poster), Figure().As(out title), Note().Saying(blurb).Tall(32)).Sized(400, 512)
            .Clickable();
}
