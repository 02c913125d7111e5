namespace Veltrane.Engine;

/// <summary>The steps that a running component can take part in, again and again.</summary>
internal enum ComponentStep
{
    Physics,
    Frame,
    AfterFrame,
}
