namespace Veltrane.Engine.Ui;

/// <summary>A developer's component that draws a few plain controls, without a template. They live while it runs.</summary>
public abstract class DebugGuiComponent : Component
{
    private DebugGui? gui;

    /// <summary>Lists the controls, anew in each frame.</summary>
    protected abstract void OnGui(DebugGui gui);

    protected sealed override void OnAfterFrame()
    {
        gui ??= new DebugGui($"{GetType().Name}Gui");
        try
        {
            OnGui(gui);
        }
        finally
        {
            gui?.EndPass();
        }
    }

    protected sealed override void OnDeactivate()
    {
        gui?.Close();
        gui = null;
    }
}
