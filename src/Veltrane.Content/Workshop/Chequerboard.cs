namespace Veltrane.Content.Workshop;

/// <summary>A plain ground for the workshop's scenes. It has many faces because fog is worked out at their corners.</summary>
internal static class Chequerboard
{
    private const int CellsToEdge = 30;

    public static void Draw(MeshBuilder mesh, Rgba color, float cell, float contrast)
    {
        for (int x = -CellsToEdge; x < CellsToEdge; x++)
        {
            for (int z = -CellsToEdge; z < CellsToEdge; z++)
            {
                mesh.Paint(color.Shaded(1 - contrast * ((x + z) & 1)))
                    .Quad(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
            }
        }

        Vector3 Corner(int x, int z) => new(x * cell, 0, z * cell);
    }
}
