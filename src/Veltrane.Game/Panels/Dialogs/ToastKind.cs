namespace Veltrane.Game.Panels;

/// <summary>What a toast shows.</summary>
public enum ToastKind
{
    Text = 0,
    OvertakeLeft = 1,
    OvertakeRight = 2,
}
