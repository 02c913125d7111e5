namespace Veltrane.Engine.Ui;

/// <summary>Hears the mouse wheel over its widget.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
