namespace Veltrane.Playtest;

/// <summary>What a driver means to do: the lane to head for, and whether to brake.</summary>
public readonly record struct Decision(float Lane, bool Brakes);
