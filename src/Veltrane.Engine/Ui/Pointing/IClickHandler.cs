namespace Veltrane.Engine.Ui;

/// <summary>Hears a press and release on its widget that did not turn into a drag.</summary>
public interface IClickHandler
{
    void OnClick(Pointer pointer);
}
