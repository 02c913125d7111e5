/*
 * Holds the player cars and the traffic vehicles against the game's tables and against limits on
 * their geometry. Names feeds each key of Models to the theory, which measures meshes at two
 * levels of detail, while the other tests build whole vehicles or load assets from a catalog. A
 * vehicle added to PlayerCars or TrafficVehicles is thus measured without further work here, but
 * its table row must be added too.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Veltrane.Content.Vehicles;
using Veltrane.Engine;
using Veltrane.Engine.Rendering;
using Veltrane.Game.Core;

namespace Veltrane.Content.Tests.Vehicles;

public sealed class VehicleTests
{
    private static readonly AssetCatalog Catalog = GameContent.CreateCatalog();

    /// <summary>
    /// Cars are keyed by Avtar and traffic by Name. ToDictionary throws on a repeated key, so two
    /// vehicles that share a name fail the whole class.
    /// </summary>
    private static readonly Dictionary<string, VehicleModel> Models = PlayerCars.All.Select(car => (car.Avtar, car.Model))
        .Concat(TrafficVehicles.All.Select(vehicle => (vehicle.Name, vehicle.Model))).ToDictionary();

    public static TheoryData<string> Names => [.. Models.Keys];

    [Fact]
    public void Every_car_of_the_table_has_its_model_cockpit_and_thumbnail_and_the_traffic_its_models()
    {
        using var world = new World(GameContent.CreateCatalog(), seed: 1);
        var rows = table_cars.GetAll();

        // Both sides are sorted, so the order of the cars is free. The traffic below is compared
        // unsorted and must keep the order of its records.
        Assert.Equal(rows.Select(row => row.avtar).Order(), PlayerCars.All.Select(car => car.Avtar).Order());
        Assert.All(rows, row =>
        {
            Assert.NotNull(world.Catalog.Load<Template>($"Car/{row.avtar}"));
            Assert.NotNull(world.Catalog.Load<Template>($"Car/{row.avtar}_game"));
            Assert.NotNull(world.Catalog.Load<SpriteAtlas>("SpritePack/CarItems")!.Get($"{row.id}"));
        });
        Assert.Equal(Records("monsters").Select(row => (string?)row["avtar"]), TrafficVehicles.All.Select(each => each.Name));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_vehicle_stands_centred_on_the_road_within_its_size_and_its_share_of_triangles(string name)
    {
        var model = Models[name];
        (Detail Detail, int Triangles)[] budgets = name.StartsWith("AI_", StringComparison.Ordinal)
            ? [(Detail.Far, 700), (Detail.Near, 3200)]
            : [(Detail.Near, 4000), (Detail.Showroom, 12_500)];
        foreach (var (detail, triangles) in budgets)
        {
            var mesh = model.MeshAt(detail);
            Assert.InRange(mesh.Indices.Length / 3, 200, triangles);
            // A NaN or an infinity in any component makes the dot product non-finite, so one
            // number checks all six.
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite(Vector3.Dot(vertex.Position, vertex.Normal)));
            Assert.InRange(mesh.Bounds.Min.Y, -0.01f, 0.1f);
            Assert.InRange(mesh.Bounds.Center.Z, -0.15f, 0.15f);
            // Half sizes are compared, so the mesh may fall 0.1 short of the declared extent or
            // pass it by 0.3 on each side.
            Assert.InRange(mesh.Bounds.HalfSize.X - model.Extent.HalfSize.X, -0.1f, 0.3f);
            Assert.InRange(mesh.Bounds.HalfSize.Z - model.Extent.HalfSize.Z, -0.1f, 0.2f);
        }
    }

    [Fact]
    public void Traffic_lights_start_unlit_and_sit_at_their_own_side_and_end()
    {
        foreach (var vehicle in TrafficVehicles.All)
        {
            var (parts, half) = (vehicle.Build(), vehicle.Size / 2);
            Assert.True(Unlit(parts.LeftBlinker).Max.X < -half.X / 2, vehicle.Name);
            Assert.True(Unlit(parts.RightBlinker).Min.X > half.X / 2, vehicle.Name);
            // Forward is +Z. Beyond 0.8 of the half length means within the last tenth of the
            // whole vehicle.
            Assert.True(Unlit(parts.Headlights).Min.Z > half.Z * 0.8f, vehicle.Name);
            Assert.True(Unlit(parts.BrakeLights).Max.Z < -half.Z * 0.8f, vehicle.Name);
        }

        static Volume Unlit(Entity light)
        {
            Assert.False(light.Active);
            // The light is inactive, so its mesh is found only with includeHidden.
            return light.GetInChildren<MeshView>(includeHidden: true)!.Mesh.Bounds.Transformed(light.WorldMatrix);
        }
    }

    private static IEnumerable<JsonNode> Records(string table) =>
        JsonNode.Parse(Catalog.Load<string>($"jsonTable/{table}")!)!["RECORDS"]!.AsArray().OfType<JsonNode>();
}
