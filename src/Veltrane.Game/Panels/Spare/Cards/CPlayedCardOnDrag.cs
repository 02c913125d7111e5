/*
 * Lets a card be pulled out of its row while the real card stays in place. The base class decides
 * at the start whether the drag is the card's own or scrolls the row, and the overrides here act
 * on its isSelf. An own drag spawns a copy, moves it with the pointer and destroys it at the end,
 * with callbacks telling the owner when to hide and show the real card.
 */
namespace Veltrane.Game.Panels;

/// <summary>Drags a card out of its row: a copy of it follows the pointer.</summary>
public sealed class CPlayedCardOnDrag : CardDragHandler
{
    public Action? m_OnBeginDragCallBack, m_OnEndDragCallBack, m_OnBeginScroll, m_OnEndScroll;

    private Entity? m_DraggingCard, m_DraggingPlane;

    public void Init(CLocalCharInfo? info, Action? beginDrag, Action? endDrag, Action? beginScroll, Action? endScroll) =>
        (m_OnBeginDragCallBack, m_OnEndDragCallBack, m_OnBeginScroll, m_OnEndScroll) =
            (beginDrag, endDrag, beginScroll, endScroll);

    public override void OnDragBegin(Pointer pointer)
    {
        // Must run first, as it sets isSelf for this drag.
        base.OnDragBegin(pointer);
        if (isSelf)
        {
            if (FindInParents<UiCanvas>(Entity) is not { } canvas)
                return;
            m_DraggingCard = createCard(canvas);
            m_DraggingPlane = dragOnSurfaces ? Entity : canvas.Entity;
            SetDraggedPosition(pointer);
            m_OnBeginDragCallBack?.Invoke();
        }
        m_OnBeginScroll?.Invoke();
    }

    public override void OnDrag(Pointer pointer)
    {
        base.OnDrag(pointer);
        SetDraggedPosition(pointer);
    }

    public override void OnDragEnd(Pointer pointer)
    {
        base.OnDragEnd(pointer);
        if (!isSelf)
            return;
        m_DraggingCard?.Destroy();
        m_DraggingCard = null;
        m_OnEndDragCallBack?.Invoke();
    }

    // The copy lets the pointer through, so that the target under it hears the drop.
    private static Entity? createCard(UiCanvas canvas)
    {
        var copy = CUIPlayedCharCardWidget.Spawn(canvas.Entity);
        // Blank content gives the copy the default picture and no row or callbacks, so it reports
        // nothing to the panel.
        copy?.InitContent(new CUIPlayedCharCardWidget.CUIContent());
        return copy?.Entity.With(new CIgnoreRayCast());
    }

    private void SetDraggedPosition(Pointer pointer)
    {
        // The last widget under the pointer stays the plane while the pointer is over none.
        if (dragOnSurfaces && pointer.Over is { } surface)
            m_DraggingPlane = surface;
        // While the row scrolls there is no copy, so this ends here.
        if (m_DraggingCard is not { } card || m_DraggingPlane.OrNull() is not { } plane)
            return;
        card.Position = plane.ToWorld(new Vector3(pointer.PositionIn(plane), 0));
        card.Rotation = plane.Rotation;
    }
}
