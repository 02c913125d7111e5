namespace Veltrane.Game.Panels;

/// <summary>Reports which way along its row a drag on a card set out.</summary>
public sealed class CDragOnCard : CardDragHandler
{
    /// <summary>Hears the direction when the drag ends.</summary>
    public Action<DragPosition>? DragCallBack;

    private DragPosition m_dragPosition;

    public override void OnDragBegin(Pointer pointer)
    {
        var way = pointer.Position - pointer.PressPosition;
        (m_dragPosition, string line) = isVertical
            ? way.Y > 0 ? (DragPosition.Up, "上拖") : (DragPosition.Down, "下拖")
            : way.X > 0 ? (DragPosition.Right, "右移") : (DragPosition.Left, "左移");
        Log.Info(line);
        base.OnDragBegin(pointer);
    }

    public override void OnDragEnd(Pointer pointer)
    {
        base.OnDragEnd(pointer);
        DragCallBack?.Invoke(m_dragPosition);
    }
}
