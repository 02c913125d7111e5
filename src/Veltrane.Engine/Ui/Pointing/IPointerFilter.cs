namespace Veltrane.Engine.Ui;

/// <summary>Decides whether its widget, with all in it, can stop the pointer at a pixel.</summary>
public interface IPointerFilter
{
    bool Admits(Vector2 pixel);
}
