using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>A mode's poster, with a line on what the mode is. Its lock lies over the button and takes the clicks.</summary>
internal sealed class ModeItemLayout : Layout<SelectModeItem>
{
    protected override string Path => "UI/UIItem/" + SelectModeItem.NAME;

    protected override Entity Build(SelectModeItem p) => Group(
            PosterCard(
                    Poster(null).As(out p.back),
                    Figure().As(out p.TextTitle),
                    Note().Lines(2).As(out p.TextBlurb))
                .Clickable().As(out p.btn),
            LockCover(Strong().As(out p.TextInfo)).As(out p.endLessLock))
        .Sized(274, 496);
}
