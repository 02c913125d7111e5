namespace Veltrane.Game.Panels;

/// <summary>Lets the pointer through its widget.</summary>
public sealed class CIgnoreRayCast : Component, IPointerFilter
{
    public bool Admits(Vector2 pixel) => false;
}
