namespace Veltrane.Engine.Ui;

/// <summary>How a widget behaves in a <see cref="StackLayout"/>.</summary>
public sealed class StackItem : Component
{
    /// <summary>Its share of the length that the fixed widgets leave; 0 keeps its own size.</summary>
    public float Share { get; init; }

    /// <summary>Whether it is left out of the line and keeps its own anchors, as a background or a badge does.</summary>
    public bool Floats { get; init; }

    /// <summary>Whether it fills the line's breadth; decided when it is first laid out, by whether it has a breadth.</summary>
    internal bool? Stretches { get; set; }
}
