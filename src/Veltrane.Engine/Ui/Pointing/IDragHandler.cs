namespace Veltrane.Engine.Ui;

/// <summary>Hears drags that begin on its widget or on anything in it.</summary>
public interface IDragHandler
{
    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnDragEnd(Pointer pointer) { }
}
