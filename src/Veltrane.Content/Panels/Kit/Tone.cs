namespace Veltrane.Content.Panels;

/// <summary>The weight of a button.</summary>
internal enum Tone
{
    /// <summary>The one main action of a screen.</summary>
    Main,
    Plain,

    /// <summary>An offer beside the main action.</summary>
    Accent,
    Danger,
}
