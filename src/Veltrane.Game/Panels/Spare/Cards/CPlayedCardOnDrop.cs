namespace Veltrane.Game.Panels;

/// <summary>A place to drop a card. It lights up under one, and keeps the picture of the last.</summary>
public sealed class CPlayedCardOnDrop : Component, IDropHandler, IHoverHandler
{
    public Image containerImage;
    public Image? receivingImage;
    public Rgba highlightColor = Rgba.Yellow;

    private Rgba normalColor;

    /// <summary>The number of the place, which is its parent's name.</summary>
    public int drapAreaIndex { get; private set; }

    public void OnPointerEnter(Pointer pointer)
    {
        if (DraggedSprite(pointer) is not null)
            containerImage.Color = highlightColor;
    }

    public void OnPointerLeave(Pointer pointer) => containerImage.Color = normalColor;

    public void OnDrop(Pointer pointer)
    {
        containerImage.Color = normalColor;
        if (DraggedSprite(pointer) is { } sprite)
            receivingImage?.StandIn = sprite;
    }

    protected override void OnStart() => drapAreaIndex = int.Parse(Entity.Parent!.Name);

    protected override void OnActivate() => normalColor = containerImage.Color;

    private static Sprite? DraggedSprite(Pointer pointer) => pointer.Dragged.OrNull()?.Get<Image>()?.Sprite;
}
