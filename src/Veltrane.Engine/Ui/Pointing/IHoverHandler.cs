namespace Veltrane.Engine.Ui;

/// <summary>Hears a pointer come onto its widget and leave it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerLeave(Pointer pointer) { }
}
