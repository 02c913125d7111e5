namespace Veltrane.Game.Panels;

/// <summary>What confirming the two-button dialog means.</summary>
public enum DialogKind
{
    /// <summary>The dialog takes the price, then runs the action.</summary>
    Payment = 0,

    /// <summary>The dialog only runs the action.</summary>
    Question = 1,
}
