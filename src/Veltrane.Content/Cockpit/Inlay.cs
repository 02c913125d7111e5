namespace Veltrane.Content.Cockpit;

/// <summary>What the strip across a dashboard is made of.</summary>
internal enum Inlay
{
    Paint,
    Brushed,
    Wood,
    Carbon,
}
