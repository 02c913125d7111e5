namespace Veltrane.Game.Race;

/// <summary>Finds the objects under its own that share a kind of material, and so could be drawn together.</summary>
public sealed class CheckMat : Component
{
    /// <summary>A line for each material that is used more than once, with the names of its users.</summary>
    public string Findings { get; private set; } = "";

    protected override void OnStart() => Findings = string.Join('\n', Entity.AllInChildren<MeshView>()
        .OrderBy(view => view.Material.Shader)
        .GroupBy(view => view.Material.Shader, view => view.Entity.Name)
        .Where(users => users.Count() > 1)
        .Select(users => $"{users.Key}: {string.Join(", ", users)}"));
}
