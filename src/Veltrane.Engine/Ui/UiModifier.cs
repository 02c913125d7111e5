namespace Veltrane.Engine.Ui;

/// <summary>Changes how a widget and all under it appear.</summary>
public abstract class UiModifier : Component
{
    protected internal abstract UiPlace Modify(UiPlace place);
}
