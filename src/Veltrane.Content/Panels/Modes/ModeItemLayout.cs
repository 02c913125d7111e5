using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>A mode's poster, with a line on what the mode is. Its lock lies over the button and takes the clicks.</summary>
internal sealed class ModeItemLayout : Layout<SelectModeItem>
{
    private static readonly Dictionary<string, TipId> Blurbs = new()
    {
        ["map"] = TipId.CareerBlurb,
        ["malu"] = TipId.EndlessBlurb,
        ["speed"] = TipId.SpeedBlurb,
        ["wifi"] = TipId.OnlineBlurb,
    };

    protected override string Path => "UI/UIItem/" + SelectModeItem.NAME;

    protected override Entity Build(SelectModeItem p) => Group(
            PosterCard(
                    Poster(null).As(out p.back),
                    Figure().As(out p.TextTitle),
                    Note().Lines(2).As(out Text blurb))
                .Clickable().As(out p.btn),
            LockCover(Strong().As(out p.TextInfo)).As(out p.endLessLock))
        .Sized(274, 496)
        .With(new Follower(() => blurb.Value = Blurbs.TryGetValue(p.itemName, out var tip) ? table_tips.GetNameI18(tip) : ""));
}
