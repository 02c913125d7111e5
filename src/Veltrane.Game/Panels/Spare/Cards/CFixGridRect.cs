namespace Veltrane.Game.Panels;

/// <summary>Snaps a row of cards to a whole card when a drag ends.</summary>
public sealed class CFixGridRect : Component, IDragHandler
{
    private const float SnapSeconds = 0.2f;

    public Entity content;
    public ScrollView scorllRect;

    /// <summary>The width of a card's slot.</summary>
    public float itemWidth;

    /// <summary>Where the row last snapped to.</summary>
    public float formalPosX { get; private set; }

    public void OnDragEnd(Pointer pointer)
    {
        scorllRect.StopGliding();
        // Beyond its ends the row springs back by itself.
        if (scorllRect.Progress is < 0 or > 1 || itemWidth <= 0)
            return;
        var row = content.Rect!;
        float currentPosX = row.Offset.X;
        formalPosX = -itemWidth * MathF.Ceiling(MathF.Abs(currentPosX) / itemWidth - 0.5f);
        Tween.Value(content, currentPosX, formalPosX, SnapSeconds, x => row.Offset = row.Offset with { X = x });
    }

    protected override void OnStart()
    {
        if (itemWidth <= 0)
            Log.Error("请设置Item的宽度");
    }
}
