/*
 * Checks the scenery pieces of every place for triangle count and free space, and checks how a
 * piece picks what it shows. Each child of a spawned piece is one variant, measured on its own
 * because a piece shows a single child at a time. AlongEdges turns a mesh into sample points,
 * which the first test compares with two forbidden boxes.
 */
using Swerve.Content.Places;

namespace Swerve.Tests.Content;

public sealed class PlaceTests
{
    /// <summary>Four pieces are in view at most.</summary>
    const int TrianglesPerPiece = 9000;

    public static TheoryData<LevelEnviorment> Places => [.. Enum.GetValues<LevelEnviorment>()];

    [Theory, MemberData(nameof(Places))]
    public void Every_piece_keeps_to_its_budget_and_out_of_the_way_of_jumps_and_oncoming_traffic(LevelEnviorment place)
    {
        using var game = Playtest.Empty();
        Place.Dress(place, DayTime.Night);

        var variants = Place.Pieces(place).SelectMany(type => Asset.Spawn(type.ToString()).Children);

        Assert.All(variants, variant =>
        {
            var views = variant.AllBelow<MeshView>().ToList();
            var name = $"{variant.Path} {variant.SiblingIndex}";
            var triangles = views.Sum(view => view.Mesh.Value.TriangleCount);
            Assert.True(triangles <= TrianglesPerPiece, $"{name} has {triangles} triangles.");
            // Only opaque surfaces can be in the way. The bounds are exclusive, so a kerb that
            // ends at exactly 0.4 passes. Take(1) stops the lazy search at the first hit, which is
            // enough to name the spot.
            var inTheWay = views.Where(view => view.Material.Blend == Blend.Opaque).SelectMany(view => AlongEdges(view.Mesh.Value))
                .Where(point => point is { X: > -8 and < 4.9f, Y: > 0.4f and < 16 } or { X: > -19.3f and < -13.2f, Y: > 0.4f and < 5 }).Take(1).ToList();
            Assert.True(inTheWay.Count == 0, $"{name} has something at {inTheWay.FirstOrDefault()}.");
        });
    }

    [Fact]
    public void A_piece_that_is_laid_again_and_again_shows_each_of_its_sights_but_one_at_a_time()
    {
        using var game = Playtest.Empty();
        var piece = Asset.Spawn(nameof(TrackType.Track1));
        var seen = new HashSet<Node>();

        for (var lap = 0; lap < 20; lap++)
        {
            // Switching the piece off and on is what laying it again amounts to. Twenty laps have
            // to be enough to bring up every child at least once.
            piece.Inactive().IsActive = true;
            seen.Add(Assert.Single(piece.Children, variant => variant.IsActiveInScene));
        }

        Assert.Equal(piece.Children.Count, seen.Count);
    }

    /// <summary>
    /// Eight steps an edge run from 0 to 7/8 of its length. The far corner is left to the next
    /// edge, which starts there, so a triangle gives 24 points and no corner twice.
    /// </summary>
    static IEnumerable<Vector3> AlongEdges(Mesh mesh) =>
        from corners in mesh.Indices.Chunk(3)
        from edge in Enumerable.Range(0, 3)
        from step in Enumerable.Range(0, 8)
        select Vector3.Lerp(mesh.Vertices[corners[edge]].Position, mesh.Vertices[corners[(edge + 1) % 3]].Position, step / 8f);
}
