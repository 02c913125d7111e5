namespace Veltrane.Game.Race;

/// <summary>The place for data of the prototype's car that outlives a scene. It has none.</summary>
public sealed class HeroControllerData : DataInst<HeroControllerData>;
