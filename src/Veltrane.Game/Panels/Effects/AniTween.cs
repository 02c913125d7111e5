namespace Veltrane.Game.Panels;

/// <summary>Floats its widget up each time it is shown, and hides it at the top.</summary>
public sealed class AniTween : Component
{
    /// <summary>The local height at which the move ends.</summary>
    public float moveY = 10;

    /// <summary>How long the move takes.</summary>
    public float dTime = 3;

    private Tween? tw;

    protected override void OnActivate()
    {
        var rectTrans = Entity.Rect!;
        rectTrans.Offset = rectTrans.Offset with { Y = 0 };
        tw?.Stop();
        tw = Entity.TweenLocalY(moveY, dTime).Then(() => Shown = false);
    }
}
