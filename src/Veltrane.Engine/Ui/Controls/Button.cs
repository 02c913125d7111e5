/*
 * Raises Clicked when a click arrives, but only while the button is Interactable.
 */
namespace Veltrane.Engine.Ui;

/// <summary>A widget that is clicked.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void OnClick(Pointer pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
