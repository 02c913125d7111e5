/*
 * Builds two sections side by side. Grid prepares one template cell and gives the recycling grid
 * its data only once the scene is created, through a Stagehand; CellNumber then works out each
 * number from where its cell stands. Target and Cards wire the drag components to the images, row
 * and scroll view they share.
 */
using Veltrane.Content.Panels;
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Workshop;

/// <summary>The scene "widgets": the recycling grid, and a row of cards to drag onto three targets.</summary>
internal sealed class WidgetsScene : IContentPack
{
    private const int GridItems = 200;
    private const int GridRows = 5;
    private const int GridColumns = 3;
    private const int CardsInView = 5;
    private const float CardGap = 8;
    private static readonly Vector2 Cell = new(112, 96);

    public void AddTo(AssetCatalog catalog) => catalog.AddScene("widgets", () =>
    [
        Group(Backdrop().Holding(Row(
            Section("Recycling grid", GridColumns * Cell.X, Grid()),
            Section("Drag a card up to a target", CardsInView * (RoleCardLayout.Width + CardGap) - CardGap,
                Row(Enumerable.Range(1, 3).Select(Target)).Gap(32).Growing(), Cards())).Gap(24))).With(new UiCanvas()),
    ]);

    /// <summary>
    /// The 48 added to the width makes up for the padding of 24 on either side: three columns of
    /// 112 need 336, so the section is 384 wide.
    /// </summary>
    private static Entity Section(string title, float width, params Entity[] rows) =>
        Column([Figure().Left().Saying(title), .. rows]).Gap(16).Padded(24, 24).Sized(width + 48, 592).OnGlass();

    private static Entity Grid()
    {
        var cell = Group(Figure().Inset(4).With(new CellNumber()), Shape(Plates.Outline(12, 2), Theme.Steel).Inset(4));
        var grid = new GridAndLoop
        {
            m_Cell = cell.Sized(Cell.X, Cell.Y).Rect,
            m_Page = new Vector2(GridRows, GridColumns),
            direction = GridAndLoop.Direction.Vertical,
            m_BufferNo = 2,
        };
        // The array's values are not shown; its length gives the number of items.
        var content = Group(cell).Sized(1, 1).With(grid, new Stagehand(() => grid.Data(new int[GridItems])));
        return Scroller(content).Tall(GridRows * Cell.Y);
    }

    private static Entity Target(int number)
    {
        // One drop component receives both images before it is attached: the picture here, the
        // well through the out argument below.
        var drop = new CPlayedCardOnDrop();
        var picture = Picture(null, RoleCardLayout.Width, RoleCardLayout.Height).As(out Image shown);
        drop.receivingImage = shown;
        var well = Group(Figure(Theme.HeroType).Saying($"{number}").Tinted(Theme.Muted), picture).InWell(16);
        return Group(well.As(out drop.containerImage).With(drop)).Named($"{number}").Sized(160, 200);
    }

    private static Entity Cards()
    {
        var row = Row().Gap(CardGap).Hugging().Pinned(Spot.Left);
        var view = new ScrollView { Content = row, Axis = Axis.Horizontal };
        // The item width must include the row's gap, 128 + 8 = 136, or the steps would drift from
        // the cards.
        var snap = new CFixGridRect { content = row, scorllRect = view, itemWidth = RoleCardLayout.Width + CardGap };
        return Group(Block(Rgba.Clear).Holding(row).With(new Clipping())).Tall(RoleCardLayout.Height)
            .With(view, snap, new CUIShowCardsPanel { Obj_ScrollViewContent = row, m_ScrollRect = view, m_FixGrid = snap });
    }

    /// <summary>Shows the number of the item at which its cell stands.</summary>
    private sealed class CellNumber : Component
    {
        protected override void OnAfterFrame()
        {
            // Offsets fall as rows go down, hence the minus. An offset of (112, -192) is place (1,
            // -2), so 1 + 2 * 3 + 1 shows 8. Rounding absorbs small float errors.
            var place = Entity.Parent!.Rect!.Offset / Cell;
            Entity.Require<Text>().SetNumber((int)MathF.Round(place.X - place.Y * GridColumns) + 1);
        }
    }
}
