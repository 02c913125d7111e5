/*
 * Compares the game centre's open screen with the one last shown on each frame, and on a change
 * clears the canvas and builds the new dialog. The dialog's button only sets centre.Screen to
 * null; the next OnFrame sees that change and removes the dialog.
 */
using Veltrane.Services.Phone;
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>Shows the game centre's screen that is open, on a canvas over the game.</summary>
internal sealed class GameCentreScreens : Component
{
    private readonly GameCentre centre = GameCentre.Current;
    private GameCentreScreen? shown;

    public static Entity Build() => Group().Named("GameCentre").With(new UiCanvas { Order = 1 }, new GameCentreScreens());

    protected override void OnFrame()
    {
        // Rows are read only when the screen changes, so a score added while the dialog is open
        // does not show until it is opened again.
        if (shown == centre.Screen)
            return;
        shown = centre.Screen;
        Entity.DestroyChildren();
        if (shown == GameCentreScreen.Leaderboard)
            Present("ranking", TipId.Leaderboard, [.. centre.Scores(VeltraneMgrData.ScoreLeaderboard).Select(ScoreRow)]);
        else if (shown == GameCentreScreen.Achievements)
            Present("trophy", TipId.Mission, [ClaimedRow()]);
    }

    /// <summary>
    /// Select counts places from 0, so the first score is labelled "1."; the order is the one
    /// centre.Scores gives.
    /// </summary>
    private static Entity ScoreRow(long score, int place) => ListRow(
        Figure(Theme.LargeType).Saying($"{place + 1}."),
        Spring(),
        Figure(Theme.LargeType).Tinted(Theme.Amber).Saying($"{score}")).Tall(48);

    private static Entity ClaimedRow() => ListRow(
        Strong().Saying(TipId.Claimed),
        Spring(),
        Figure().Tinted(Theme.Amber).Saying($"{VeltraneMgrData.Inst.ClaimedTaskCount}/{table_chengjiu.Count}"));

    /// <summary>
    /// With no rows, a single muted Unranked line takes their place.
    /// </summary>
    private void Present(string icon, TipId title, Entity[] rows) => Dialog(560,
    [
        Note().Saying(TipId.GameCenter),
        Row(Glyph(icon, 40).Tinted(Theme.Cyan), Figure().Saying(title)).Tall(48),
        .. rows.Length > 0 ? rows : [Label().Tinted(Theme.Muted).Saying(TipId.Unranked).Tall(96)],
        PushButton(Tone.Main, Strong().Saying(TipId.Confirm)).Wide(240).Named("CloseButton").OnEscape()
            .Tuned<Button>(button => button.AddAudioListener(() => centre.Screen = null)),
    ]).SetParent(Entity);
}
