/*
 * Holds vehicle models to triangle budgets, lane width, matching stated sizes and lighter copies
 * at a distance. The racer test and the traffic test gather models from their catalogues and pass
 * each to AssertSound, which measures the body mesh and then builds the model in an empty game to
 * walk its far copies. The height test instead loads the car configuration and compares the
 * average model height of neighbouring grades.
 */
using Swerve.Content.Models;

namespace Swerve.Tests.Content;

public class VehicleModelTests
{
    const float LaneWidth = 3.5f;

    /// <summary>How far a far copy's bounds may shrink: a little more than its coarsest grid.</summary>
    const float FarShrink = 0.5f;

    [Fact]
    public void Every_racer_is_detailed_within_its_budget_and_fits_a_lane()
    {
        var rivals = Enum.GetValues<VehicleRealm>()
            .SelectMany(realm => Enumerable.Range(0, VehicleModels.RivalsPerRealm).Select(index => VehicleModels.Rival(realm, index)));
        var racers = Enumerable.Range(1, VehicleModels.PlayerCount).Select(VehicleModels.Player).Concat(rivals).Append(VehicleModels.Tutorial);

        Assert.All(racers, model =>
        {
            AssertSound(model, fewestTriangles: 2000, mostTriangles: 4000);
            Assert.NotEmpty(model.Exhausts);
            Assert.Equal(model.Realm == VehicleRealm.Road ? 4 : 0, model.Wheels.Count);
        });
    }

    [Fact]
    public void Each_grade_of_car_stands_lower_on_average_than_the_grade_below()
    {
        using var game = Playtest.Empty();
        CarManager.Instance.LoadCarConfigSum();
        var heights = CarManager.Instance.CarConfigSum.carConfigs
            .Where(car => car.CarProperty == 0)
            .GroupBy(car => car.carLevel)
            .OrderBy(grade => grade.Key)
            .Select(grade => (grade.Key, Height: grade.Average(car => VehicleModels.Player(car.carId).Size.Y)))
            .ToArray();

        // A grade with no matching car forms no group and would drop out unnoticed, so the number
        // of groups is checked before the pairs.
        Assert.Equal(Enum.GetValues<CarLevel>().Length, heights.Length);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second.Height < pair.First.Height, $"{pair.Second.Key} against {pair.First.Key}"));
    }

    [Theory]
    [InlineData(VehicleRealm.Road, 300)]
    [InlineData(VehicleRealm.Sea, 300)]
    [InlineData(VehicleRealm.Air, 300)]
    public void Every_kind_of_traffic_is_one_small_mesh_that_fits_a_lane(VehicleRealm realm, int fewestTriangles)
    {
        var traffic = Enum.GetValues<CarType>().Where(type => type != CarType.Boss).Select(TrafficModels.Of).Where(model => model.Realm == realm);

        Assert.All(traffic, model =>
        {
            AssertSound(model, fewestTriangles, mostTriangles: 800);
            Assert.Single(model.Pieces);
        });
    }

    static void AssertSound(VehicleModel model, int fewestTriangles, int mostTriangles)
    {
        Assert.InRange(model.Pieces.Sum(piece => piece.Mesh.Value.TriangleCount), fewestTriangles, mostTriangles);
        // The negated comparison also catches a NaN length, since NaN compares false with
        // everything and would pass a plain "too far from one" test.
        Assert.DoesNotContain(model.Body.Value.Vertices, vertex => !(MathF.Abs(vertex.Normal.Length() - 1) < 0.01f));

        // Hit boxes and shadows are made from the stated size, without the mesh.
        var extent = model.Body.Value.Max - model.Body.Value.Min;
        Assert.InRange(extent.X, 0, LaneWidth);
        Assert.Equal(model.Size.Z, extent.Z, tolerance: 0.4f);

        // Far off, plainer copies take over: each lighter than the last, and of the same size.
        using var game = Playtest.Empty();
        var body = model.Build().AllBelow<MeshView>().First();
        // Each copy must have fewer triangles than the one before it, so after 500 at most 499
        // will do. Its size is compared with the full body and not with its neighbour, so small
        // losses cannot add up along the chain.
        for (var (nearer, far) = (body.Mesh.Value, body.Far); far is not null; (nearer, far) = (far.Mesh.Value, far.Further))
        {
            Assert.InRange(far.Mesh.Value.TriangleCount, 1, nearer.TriangleCount - 1);
            Assert.InRange((far.Mesh.Value.Max - far.Mesh.Value.Min - extent).Length(), 0, FarShrink);
        }
    }
}
