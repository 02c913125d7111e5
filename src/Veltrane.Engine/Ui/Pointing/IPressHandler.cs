namespace Veltrane.Engine.Ui;

/// <summary>Hears presses on its widget or on anything in it. The release comes wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPress(Pointer pointer);

    void OnRelease(Pointer pointer) { }
}
