using Swerve.Content.Models;

namespace Swerve.Tests.Content;

public class VehicleModelTests
{
    const float LaneWidth = 3.5f;

    [Fact]
    public void Every_racer_is_detailed_within_its_budget_and_fits_a_lane()
    {
        var rivals = Enum.GetValues<VehicleRealm>()
            .SelectMany(realm => Enumerable.Range(0, VehicleModels.RivalsPerRealm).Select(index => VehicleModels.Rival(realm, index)));
        var racers = Enumerable.Range(1, VehicleModels.PlayerCount).Select(VehicleModels.Player).Concat(rivals).Append(VehicleModels.Tutorial);

        Assert.All(racers, model =>
        {
            AssertSound(model, mostTriangles: 4000);
            Assert.NotEmpty(model.Exhausts);
            Assert.Equal(model.Realm == VehicleRealm.Road ? 4 : 0, model.Wheels.Count);
        });
    }

    [Fact]
    public void Every_kind_of_traffic_is_one_small_mesh_that_fits_a_lane() =>
        Assert.All(Enum.GetValues<CarType>().Where(type => type != CarType.Boss).Select(TrafficModels.Of), model =>
        {
            AssertSound(model, mostTriangles: 800);
            Assert.Single(model.Pieces);
        });

    static void AssertSound(VehicleModel model, int mostTriangles)
    {
        Assert.InRange(model.Pieces.Sum(piece => piece.Mesh.Value.TriangleCount), 1, mostTriangles);
        Assert.DoesNotContain(model.Body.Value.Vertices, vertex => !(MathF.Abs(vertex.Normal.Length() - 1) < 0.01f));

        // Hit boxes and shadows are made from the stated size, without the mesh.
        var extent = model.Body.Value.Max - model.Body.Value.Min;
        Assert.InRange(extent.X, 0, LaneWidth);
        Assert.Equal(model.Size.Z, extent.Z, tolerance: 0.4f);
    }
}
