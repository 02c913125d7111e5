namespace Veltrane.Content.Maps;

/// <summary>
/// A map as the rest of the game knows it: its number, its name, its poster and its race scene. <see cref="All"/> is the one
/// list of the maps, which the race scenes, the pages that choose a road, the tour and the tests follow.
/// </summary>
public sealed class GameMap
{
    private readonly Func<RaceMap> create;

    private GameMap(int number, TipId name, Func<RaceMap> create) => (Number, Name, this.create) = (number, name, create);

    /// <summary>Every map, in the order of its number, from 1.</summary>
    public static IReadOnlyList<GameMap> All { get; } = Listed(
        (TipId.CoastMap, () => new CoastMap()),
        (TipId.DesertMap, () => new DesertMap()),
        (TipId.CityMap, () => new CityMap()),
        (TipId.MountainMap, () => new MountainMap()));

    /// <summary>The number that stages, saves and scene names know it by.</summary>
    public int Number { get; }

    public TipId Name { get; }

    /// <summary>The path of its poster, a picture among the resources.</summary>
    public string Poster => $"pic/psd/map{Number}";

    /// <summary>The path of its poster without the car in front.</summary>
    public string Scenery => Poster + "_scenery";

    /// <summary>The name of its race scene.</summary>
    public string Scene => JyvSceneMgr.RaceScene(Number);

    /// <summary>The map of that number.</summary>
    public static GameMap Numbered(int number) => number >= 1 && number <= All.Count
        ? All[number - 1]
        : throw new ArgumentOutOfRangeException(nameof(number), number, "There is no such map.");

    /// <summary>A new landscape of the map, which costs nothing until it is built.</summary>
    internal RaceMap Create() => create();

    private static GameMap[] Listed(params (TipId Name, Func<RaceMap> Create)[] maps) =>
        [.. maps.Select((map, index) => new GameMap(index + 1, map.Name, map.Create))];
}
