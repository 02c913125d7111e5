using System.Collections;

namespace Veltrane.Game.Panels;

/// <summary>Scrolls a long list with few cells: a line that leaves the view goes to the other end.</summary>
public sealed class GridAndLoop : Component
{
    /// <summary>The cell that is copied.</summary>
    public UiRect? m_Cell;

    /// <summary>The rows (x) and columns (y) in view.</summary>
    public Vector2 m_Page;

    public Direction direction;

    /// <summary>How many lines of copies there are beyond the page.</summary>
    public int m_BufferNo;

    private readonly List<UiRect> m_InstantiateItems = [];
    private IList m_Datas = Array.Empty<object>();

    // How many lines have been moved forward.
    private int m_CurrentIndex;

    /// <summary>The way that the grid scrolls.</summary>
    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public Vector2 CellRect => m_Cell?.OwnSize ?? new Vector2(100);

    /// <summary>A cell's length in the direction of scrolling.</summary>
    public float CellScale => IsVertical ? CellRect.Y : CellRect.X;

    public float DirectionPos => IsVertical ? Entity.Rect!.Offset.Y : Entity.Rect!.Offset.X;

    /// <summary>The sign that makes <see cref="DirectionPos"/> fall as the list scrolls forward.</summary>
    public float scale => IsVertical ? -1 : 1;

    /// <summary>The rows and columns of copies.</summary>
    public Vector2 InstantiateSize => m_Page + (IsVertical ? Vector2.UnitX : Vector2.UnitY) * m_BufferNo;

    public int InstantiateCount => (int)InstantiateSize.X * (int)InstantiateSize.Y;

    public int PageCount => (int)m_Page.X * (int)m_Page.Y;

    /// <summary>The number of cells in a line.</summary>
    public int PageScale => (int)(IsVertical ? m_Page.Y : m_Page.X);

    /// <summary>The scrolled distance beyond which no line is moved any more.</summary>
    public float MaxPrevPos => (getRectByNum(m_Datas.Count) - m_Page)[IsVertical ? 0 : 1] * CellScale;

    private bool IsVertical => direction == Direction.Vertical;

    // The distance that the moved lines stand for, as a negative number.
    private float PrevPos => -m_CurrentIndex * CellScale;

    /// <summary>Sets the list, and makes as many copies as it takes.</summary>
    public void Data(object data)
    {
        m_Datas = (IList)data;
        setBound(PageCount < m_Datas.Count ? getRectByNum(m_Datas.Count) : m_Page);
        int wanted = Math.Min(InstantiateCount, m_Datas.Count);
        while (m_InstantiateItems.Count > wanted)
            removeItem(m_InstantiateItems.Count - 1);
        while (m_InstantiateItems.Count < wanted)
            createItem(m_InstantiateItems.Count);

        // The copies of an earlier list may be anywhere. They start over, and the next frame takes them to the view.
        m_CurrentIndex = 0;
        foreach (var (index, item) in m_InstantiateItems.Index())
            moveItemToIndex(index, item);
    }

    /// <summary>Sizes the content for that many rows (x) and columns (y).</summary>
    public void setBound(Vector2 bound) => Entity.Rect!.OwnSize = CellRect * new Vector2(bound.Y, bound.X);

    /// <summary>The rows and columns that so many items fill.</summary>
    public Vector2 getRectByNum(int num) => m_Page.WithElement(IsVertical ? 0 : 1, MathF.Ceiling((float)num / PageScale));

    public Vector2 getPosByIndex(int index)
    {
        var (line, place) = Math.DivRem(index, PageScale);
        return CellRect * (IsVertical ? new Vector2(place, -line) : new Vector2(line, -place));
    }

    public void moveItemToIndex(int index, UiRect item)
    {
        item.Offset = getPosByIndex(index);
        updateItem(index, item.Entity);
    }

    public void createItem(int index)
    {
        var cell = m_Cell ?? throw new InvalidOperationException($"{Entity} has no cell to copy.");
        var item = cell.Entity.Copy(Entity).Named($"item{index}").Rect!;
        item.Pin(Vector2.UnitY);
        m_InstantiateItems.Add(item);
        moveItemToIndex(index, item);
    }

    public void removeItem(int index)
    {
        m_InstantiateItems[index].Entity.Destroy();
        m_InstantiateItems.RemoveAt(index);
    }

    /// <summary>
    /// Hides a copy that lies beyond the list; what a copy shows is up to the cell. Small u: not the mode page's
    /// <c>SelectModeItem.UpdateItem</c>.
    /// </summary>
    public void updateItem(int index, Entity item) => item.Active = index < m_Datas.Count;

    protected override void OnCreate()
    {
        Entity.GetInParents<ScrollView>()?.Axis = IsVertical ? Axis.Vertical : Axis.Horizontal;
        m_Cell?.Shown = false;
    }

    // A line goes forward after two cell lengths and back after one, so that a view at rest between them moves nothing.
    protected override void OnFrame()
    {
        while (DirectionPos * scale - PrevPos < -2 * CellScale && PrevPos > -MaxPrevPos)
        {
            MoveLine(from: 0, to: m_InstantiateItems.Count - PageScale, m_InstantiateItems.Count + m_CurrentIndex * PageScale);
            m_CurrentIndex++;
        }
        while (DirectionPos * scale - PrevPos > -CellScale && m_CurrentIndex > 0)
        {
            m_CurrentIndex--;
            MoveLine(from: m_InstantiateItems.Count - PageScale, to: 0, m_CurrentIndex * PageScale);
        }
    }

    private void MoveLine(int from, int to, int firstIndex)
    {
        var line = m_InstantiateItems.GetRange(from, PageScale);
        m_InstantiateItems.RemoveRange(from, PageScale);
        m_InstantiateItems.InsertRange(to, line);
        foreach (var (place, item) in line.Index())
            moveItemToIndex(firstIndex + place, item);
    }
}
