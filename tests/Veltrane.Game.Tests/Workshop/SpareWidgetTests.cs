/*
 * Plays the spare panels and card widgets of a running game through its own buttons, wheel and
 * pointer. xUnit builds a new instance for each test, so the constructor puts every test in a
 * fresh garage start. The grid and card tests then load the widgets scene through OpenWidgets and
 * look up their objects in Game.World. After wheel or pointer input they let frames pass before
 * they assert.
 */
using System.Numerics;
using Veltrane.Engine.Audio;
using Veltrane.Engine.Devices;
using Veltrane.Engine.Ui;
using Veltrane.Game.Panels;

namespace Veltrane.Game.Tests.Workshop;

public sealed class SpareWidgetTests : Play
{
    private const string Cards = "CUIShowCardsPanel/Obj_ScrollViewContent";

    public SpareWidgetTests() => StartInGarage();

    [Fact]
    public void The_spare_panels_open_and_the_early_home_works()
    {
        Game.Open("W_CreateRoom");
        AssertShown("W_CreateRoom");
        UIMgr.CloseAllPanel();

        Game.Open("UIPanel_Home");
        // Read before the click, so that the step of one is checked whatever index the panel opens
        // on.
        int first = Player.CurIndex;
        Game.Click("UIPanel_Home/Button_Next");
        Assert.Equal(first + 1, Player.CurIndex);
        Game.Click("UIPanel_Home/Button_CarStart");
        Assert.True(Jukebox.IsPlaying("Resources/Audio/Track 01"));
    }

    [Fact]
    public void The_grid_keeps_its_view_filled_with_the_same_few_cells()
    {
        OpenWidgets();
        var grid = Game.World.Find<GridAndLoop>()!;
        var cells = grid.Entity.Children.ToList();
        foreach (float notches in new[] { -7, -1000, 30, 1000 })
        {
            grid.Entity.GetInParents<ScrollView>()!.OnWheel(notches);
            AssertFilled(200);
        }
        // The same children in the same order after all the scrolling: cells are given new
        // numbers, not created or destroyed.
        Assert.Equal(cells, grid.Entity.Children);
        Assert.Equal(21, cells.Count(cell => cell.Active));

        // Shrinks the data to four items after a long scroll; a cell that still showed a number
        // above 4 would fail AssertFilled.
        grid.Entity.GetInParents<ScrollView>()!.OnWheel(-1000);
        Game.Frame();
        grid.Data(new int[4]);
        Game.Wait(2);
        AssertFilled(4);

        void AssertFilled(int count)
        {
            Game.Frame();
            // The cast drops a partly scrolled line: at position 250, with a CellScale of 100 and
            // a PageScale of 3, first is 6 and the numbers from 7 to 24 are expected.
            int first = (int)(grid.DirectionPos / grid.CellScale) * grid.PageScale;
            var numbers = grid.Entity.AllInChildren<Text>().Select(text => int.Parse(text.Value)).ToHashSet();
            // Near the end the expected numbers stop at count. Cells may show more than the 18,
            // but no number beyond the data.
            Assert.Superset(Enumerable.Range(first + 1, 18).Where(number => number <= count).ToHashSet(), numbers);
            Assert.InRange(numbers.Max(), 1, count);
        }
    }

    [Fact]
    public void A_card_is_dragged_out_of_its_row_onto_a_target()
    {
        OpenWidgets();
        var panel = Game.World.Find<CUIShowCardsPanel>()!;
        var target = Game.Widget("2").GetInChildren<CPlayedCardOnDrop>()!;
        Game.Point(InputEventKind.PointerDown, Game.Aim($"{Cards}/#2"));
        Game.Point(InputEventKind.PointerMove, Game.Aim($"{Cards}/#2") + new Vector2(0, 20));
        Game.Point(InputEventKind.PointerMove, Game.Aim("2"));
        Game.Frame();
        Game.Frame();
        // While the card is dragged, its place in the row stays but turns invisible.
        Assert.Equal((2, 0f), (panel.m_currentDrapChar?.ID, panel.CardsList[2].m_CanvasGroup.Alpha));
        Assert.Equal(target.highlightColor, target.containerImage.Color);

        Game.Point(InputEventKind.PointerUp, Game.Aim("2"));
        Game.Frame();
        Assert.NotNull(target.receivingImage!.StandIn);
        Assert.Equal((false, 1f), (panel.m_beginDrag, panel.CardsList[2].m_CanvasGroup.Alpha));
        Assert.Equal(20, Game.World.FindAll<CUIPlayedCharCardWidget>().Count);
    }

    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(1.6f, 2)]
    public void A_drag_along_the_row_snaps_to_a_whole_card(float slots, int snapped)
    {
        OpenWidgets();
        float slot = Game.World.Find<CFixGridRect>()!.itemWidth;
        var from = Game.Aim($"{Cards}/#3");
        // The slots are measured from this first small move, not from the press, so 1.4 slots snap
        // to 1 and 1.6 to 2.
        var taken = from - new Vector2(10, 0);
        Game.Point(InputEventKind.PointerDown, from);
        Game.Point(InputEventKind.PointerMove, taken);
        Game.Point(InputEventKind.PointerMove, taken - new Vector2(slots * slot, 0));
        Game.Point(InputEventKind.PointerUp, taken - new Vector2(slots * slot, 0));
        Game.Wait(1);

        Assert.Equal(-snapped * slot, Game.Widget(Cards).Rect!.Offset.X, 0.01f);
    }

    private void OpenWidgets()
    {
        Game.Scene("widgets");
        Game.Wait(0.2f);
    }
}
