/*
 * Checks the road under the car: which pieces are laid, where they lie and how the view of them
 * bends. The first and last tests run a race whose level rules are replaced before it starts,
 * while the backdrop test initialises a spawner by itself. Plan builds the track rules for both
 * road tests, with one segment for each kind of piece.
 */
namespace Swerve.Tests.Game.Race;

public class RoadTests
{
    [Fact]
    public void The_road_follows_its_plan_without_a_gap_or_a_new_piece()
    {
        TrackType[] plan = [TrackType.Track1, TrackType.Track2, TrackType.Track6];
        using var race = new Trial("Overtake 99", prepare: level => level.trackRule = Plan(plan));
        var road = race.Referee.trackSpawner.Node;
        // The count is taken once the race is set up. If it is unchanged after 3000, passed pieces
        // have been used again rather than new ones made.
        var made = road.Children.Count;
        // Steps of 130 are shorter than a piece of 150, so no piece is passed between two checks.
        for (var distance = 0; distance < 3000; distance += 130)
        {
            race.DriveTo(distance);
            var laid = road.Children.Where(piece => piece.IsActive).OrderBy(piece => piece.Position.Z).ToList();
            // Pieces start at -149 and follow every 150, so this is the number of the rearmost
            // one. At 301 it is 450 / 150 = 3, and 3 % 3 brings the plan back to Track1.
            var first = (int)(laid[0].Position.Z + 149) / 150;
            Assert.All(laid, (piece, i) =>
            {
                Assert.Equal((first + i) * 150 - 149, piece.Position.Z);
                Assert.Same(Asset.Get<Template>(plan[(first + i) % plan.Length].ToString()), piece.Source);
            });
            Assert.True(laid[0].Position.Z < race.Player.posZ - 100 && laid[^1].Position.Z + 150 > race.Player.posZ + 550);
        }
        Assert.Equal(made, road.Children.Count);
    }

    [Fact]
    public void A_backdrop_road_is_laid_once_in_reverse_without_a_referee()
    {
        using var game = Playtest.Empty();
        var plan = Plan(TrackType.Track1, TrackType.Track2);
        var road = new Node("Road").Add(new TrackSpawner { isPrePlace = true, prePlaceTrackRule = plan });
        var laying = road.Init(null, isPrePlace: true);
        // The second after completion shows that nothing more is laid once the plan has been used
        // up.
        game.Until(() => laying.IsCompleted).Wait(1);

        var laid = road.Node.Children.Where(piece => piece.IsActive).Select(piece => (piece.Position.Z, piece.Source)).OrderBy(piece => piece.Z);
        Assert.Equal([(0, Asset.Get<Template>("Track2")), (150, Asset.Get<Template>("Track1"))], laid);
    }

    [Fact]
    public void Each_bend_fades_from_the_one_before_and_leaves_the_other_axis_alone()
    {
        using var race = new Trial("Overtake 99", prepare: level => level.curveRule = new CurveRule
        {
            curveInfos = [Bend(2, CurveDirection.Right, 30), Bend(6, CurveDirection.Up, 4), Bend(10, CurveDirection.Left, 30)],
        });
        var bend = race.Referee.curveController;
        // Each bend takes 2 seconds. The first is half done at 3 seconds, hence 15, and the last
        // passes through 0 at 11 on its way from 30 to -30. The vertical value is read outside its
        // own fade from 6 to 8, so it can be compared exactly.
        foreach (var (second, horizontal, vertical) in new[] { (1.9f, 0, 0), (3, 15, 0), (9, 30, 4), (11, 0, 4), (14, -30, 4) })
        {
            race.Game.Until(() => Time.Now >= second);
            Assert.Equal(horizontal, bend.Horizontal, tolerance: 2f);
            Assert.Equal(vertical, bend.Vertical);
        }

        static CurveInfo Bend(float start, CurveDirection direction, float size) =>
            new() { enterCurveTime = start, curveFadeTime = 2, curveDirection = direction, maxCurveValue = size };
    }

    static TrackRule Plan(params TrackType[] kinds) => new()
    {
        segments = [.. kinds.Select(kind => new TrackSegment { current = new TrackGroup { tracks = [new TrackInfo { trackType = kind }] } })],
    };
}
