namespace Veltrane.Engine.Ui;

/// <summary>
/// Keeps its widget, with all in it, from acting on presses and keys for a while. They are taken and dropped, not passed on
/// to what lies behind, so that a quick second press aimed at something that has just gone reaches nothing.
/// </summary>
public interface IInputGuard
{
    /// <summary>Whether presses and keys are dropped now.</summary>
    bool IsGuarding { get; }
}
