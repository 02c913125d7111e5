namespace Veltrane.Game.Panels;

/// <summary>Tells a drag across a row of cards, which is the card's own, from one along it, which scrolls the row.</summary>
public abstract class CardDragHandler : Component, IDragHandler
{
    public ScrollView? m_ScrollRect;
    public CFixGridRect? m_FixGridRect;

    /// <summary>Whether the row scrolls up and down.</summary>
    public bool isVertical;

    /// <summary>Whether a dragged card lies in the plane of the widget under it, and not that of the canvas.</summary>
    public bool dragOnSurfaces = true;

    /// <summary>Whether the drag in progress is the card's own.</summary>
    protected bool isSelf { get; private set; }

    /// <summary>The component on an object or on its nearest parent that has one.</summary>
    public static T? FindInParents<T>(Entity? entity) where T : class => entity?.GetInParents<T>();

    public virtual void OnDragBegin(Pointer pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        isSelf = isVertical ? way.X > way.Y : way.X < way.Y;
        if (!isSelf)
            m_ScrollRect?.OnDragBegin(pointer);
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (!isSelf)
            m_ScrollRect?.OnDrag(pointer);
    }

    public virtual void OnDragEnd(Pointer pointer)
    {
        if (isSelf)
            return;
        m_ScrollRect?.OnDragEnd(pointer);
        m_FixGridRect?.OnDragEnd(pointer);
    }
}
