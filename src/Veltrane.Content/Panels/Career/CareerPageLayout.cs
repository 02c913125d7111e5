/*
 * Builds the career page: a clipped map that can be dragged, beside the card of the selected
 * stage. Build creates one CarSceneManager, and both halves fill its fields: the card gives it the
 * reward text, the play button and the lock row, and the map gives it the arrow and then attaches
 * it as a component. Positions and bounds come from CareerTrail, so the markers, the painted road
 * and the drag limits agree.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The career page: a window on the illustrated map with its markers, and the card of the selected stage.</summary>
internal sealed class CareerPageLayout : Layout<W_Map>
{
    protected override Entity Build(W_Map p)
    {
        // The card is built before the map, although it stands after it in the row, so the picker
        // has its widgets by the time Map attaches it.
        var picker = new CarSceneManager { lockSprite = Assets.Require<Sprite>("icons/lock") };
        var card = StageCard(p, picker);
        return Page(
            Figure().As(out p.TitleText),
            LeaveButton("arrow_left").As(out p.CloseButton),
            Row(Group(Group(Map(picker)).With(new Clipping()), Shape(Plates.Outline(4, 2), Theme.Steel).Inset(-2)).Growing(),
                card).Gap(24));
    }

    // The map grows with the career, a region for each ten stages, and so do the bounds of dragging it.
    private static Entity Map(CarSceneManager picker)
    {
        // Markers are made for 1 up to the row count, and each looks up its own row, so the
        // table's keys must run from 1 without gaps.
        int stages = table_shengya.Count;
        var (extent, bounds) = (CareerTrail.Extent(stages), CareerTrail.DragBounds(stages));
        var map = Group([Arrow().As(out picker.jiantouObj), .. Enumerable.Range(1, stages).Select(Marker)])
            .Sized(extent.Size.X, extent.Size.Y)
            .With(new Image { Sprite = CareerMapArt.Picture(stages) }, picker, new DrageMap
            {
                minX = (int)bounds.Min.X,
                maxX = (int)bounds.Max.X,
                minY = (int)bounds.Min.Y,
                maxY = (int)bounds.Max.Y,
            });
        // Puts the pivot on the map's point (0, 0). With ten stages the map spans (-1200, -500) to
        // (1200, 140), so the pivot is (0.5, 0.78). The children are anchored there too, which
        // lets their offsets be plain map coordinates.
        map.Rect!.Pivot = -extent.Min / extent.Size;
        foreach (var child in map.Children)
            child.Rect!.AnchorMin = child.Rect.AnchorMax = map.Rect.Pivot;
        return map;
    }

    /// <summary>
    /// The group has no size, so its position is a single point, with the halo centred on it and
    /// the pin 60 above.
    /// </summary>
    private static Entity Arrow() => Group(
        Shape(Plates.Halo(), Rgba.White.Faded(0.9f)).Sized(136, 136),
        Glyph("pin", 48).Tinted(Theme.Red).Pinned(Spot.Center, y: 60).With(new AniTweenScale { v3 = 1.1f })).Sized(0, 0);

    // The stage's badge must be the first child and its label the second.
    private static Entity Marker(int stage)
    {
        string goal = table_shengya.Require(stage).type switch
        {
            StageGoal.Overtakes => "overtake",
            StageGoal.Distance => "flag",
            _ => "clock",
        };
        var marker = Group(
                Glyph(goal, 18).Pinned(Spot.Bottom, y: 6).As(out Image badge),
                Figure(Theme.LargeType).Pinned(Spot.Top, y: 5).As(out Text number),
                Shape(Plates.Outline(32, 3), Rgba.White))
            .Named(stage.ToString()).Sized(64, 64).OnFlat(LevelItem.LockedColor, 32).As(out Image disc);
        marker.Rect!.Offset = CareerTrail.Stop(stage);
        // The number and the badge follow the disc's colour, dark on exactly Rgba.Yellow and white
        // on any other, so code that recolours the disc need not touch them.
        return marker.With(
            new LevelItem(),
            new Follower(() => number.Color = badge.Color = disc.Color == Rgba.Yellow ? Theme.Navy : Rgba.White));
    }

    /// <summary>
    /// The reward text is shared by the panel and the picker, and its visibility drives the row:
    /// while it shows, so does the reward picture, and when it is hidden the check mark takes their
    /// place.
    /// </summary>
    private static Entity StageCard(W_Map p, CarSceneManager picker) => Column(
            Poster(null).Tall(184).As(out p.SceneImage),
            Figure().Left().As(out p.MissionCount),
            Label().Left().Lines(2).As(out p.MissionInfo),
            Rule(),
            Row(Picture(null, 40, 40).As(out p.roadImage), Strong().As(out p.roadInfo)).Gap(12).Packed(0).Tall(44),
            Row(
                Note().Saying(TipId.StageReward),
                Spring(),
                Picture(null, 32, 32).As(out p.rewardimg),
                Figure(Theme.LargeType).Tinted(Theme.Amber).As(out p.earnText).As(out picker.earnText),
                Glyph("check").Tinted(Theme.Green).As(out Entity earned)).Padded(12).Tall(48).InWell(),
            Spring(),
            PushButton(Tone.Main, Figure().As(out p.PlayText), Glyph("play", 28)).Tall(72).As(out p.PlayButton)
                .As(out picker.playObj),
            Row(Glyph("lock").Tinted(Theme.Muted), Label().Tinted(Theme.Muted).Saying(TipId.StageLocked))
                .Padded(16).Tall(72).InWell().Hidden().As(out picker.lockPlayObj))
        .Padded(16, 16).Wide(344).OnGlass()
        .With(new Follower(() => (p.rewardimg.Shown, earned.Active) = (p.earnText.Shown, !p.earnText.Shown)));
}
