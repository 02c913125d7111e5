using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The daily sign-in: the week's gifts side by side, over the button that claims today's.</summary>
internal sealed class SignInLayout : Layout<W_Sign>
{
    protected override Entity Build(W_Sign p) => Dialog(1152,
        Row(
            Group(Glyph("calendar", 44).Tinted(Theme.Amber)).Sized(72, 72).InWell(16),
            Column(Figure().Left().As(out p.Text_Sign), Label().Tinted(Theme.Muted).Left().As(out p.Text_Sign2)).Gap(0).Growing(),
            LeaveButton().As(out p.Close_Button)).Gap(16).Tall(80),
        Row().Gap(12).Tall(264).As(out p.Content),
        Footer(p).Tall(72));

    // The button, and the lines that stand in its place.
    private static Entity Footer(W_Sign p) => Group(
        Row(Glyph("check", 28).Tinted(Theme.Green), Strong().Saying(TipId.AlreadySignedIn)).As(out p.ClaimedNote),
        Strong().Tinted(Theme.Red).Saying(TipId.ServerError).As(out p.OfflineNote),
        PushButton(Tone.Main, Glyph("gift", 28), Strong(Theme.LargeType).As(out p.Text_Receive))
            .Gap(12).Sized(320, 64).Pinned(Spot.Bottom).As(out p.Receive_Button));
}
