namespace Veltrane.Game.Core;

// The career's stages can come from the database in place of their resource.
public sealed partial class table_shengya
{
    private static readonly Dictionary<int, table_shengya> shengya_cache = [];

    /// <summary>Set in every shipped build: the stages are read from JSON, as a build for the web has to.</summary>
    public static bool IsWebBuild { get; set; } = true;

    /// <summary>The stage with the id, or null.</summary>
    public static new table_shengya? Get(int id)
    {
        if (IsWebBuild)
            return TableRecord<table_shengya>.Get(id);
        if (shengya_cache.Count == 0)
        {
            foreach (var stage in GetByDataTable("select * from shengya "))
                shengya_cache.TryAdd(stage.id, stage);
        }
        return shengya_cache.GetValueOrDefault(id);
    }

    /// <summary>The stage with an id that the game counts on.</summary>
    public static new table_shengya Require(int id) => Get(id) ?? throw Missing(id);
}
