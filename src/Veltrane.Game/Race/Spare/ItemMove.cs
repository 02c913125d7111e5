namespace Veltrane.Game.Race;

/// <summary>Slides a widget to the left, and brings it back on the right when it has gone.</summary>
public sealed class ItemMove : Component
{
    private const float Speed = 30, LeftEnd = -700, RightEnd = 790;

    protected override void OnFrame()
    {
        float x = Entity.LocalPosition.X - Speed * Clock.Delta;
        if (x <= LeftEnd)
        {
            Log.Info($"{Entity.Name}:{x.ToText()}");
            x = RightEnd;
        }
        Entity.LocalPosition = Entity.LocalPosition with { X = x };
    }
}
