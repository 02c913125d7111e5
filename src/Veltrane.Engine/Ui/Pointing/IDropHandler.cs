namespace Veltrane.Engine.Ui;

/// <summary>Hears drags that end over its widget; <see cref="Pointer.Dragged"/> tells what was dropped.</summary>
public interface IDropHandler
{
    void OnDrop(Pointer pointer);
}
