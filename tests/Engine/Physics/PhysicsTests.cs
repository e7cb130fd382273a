/*
 * Moves a body along Z through an empty game and checks its contacts, its steps and its standstill
 * in a pause. Mover builds the body with a trigger and a Probe, and the probes of a test share
 * _calls, so the list shows the order across nodes.
 */
namespace Swerve.Tests;

public class PhysicsTests
{
    readonly List<string> _calls = [];

    IEnumerable<string> Contacts => _calls.Where(call => call.Contains("contact"));

    [Fact]
    public void A_fast_body_meets_every_thin_trigger_once_and_in_order_but_a_teleport_meets_none()
    {
        using var game = Playtest.Empty();
        // At speed 500 the body covers about 8.3 in a frame of 1/60 second, far more than the 0.1
        // these triggers are thick. Ten frames do not reach 500, so only the teleport to 1000
        // crosses Skipped.
        foreach (var (name, z) in new[] { ("Far", 18), ("Near", 12), ("Skipped", 500) })
            new Node(name).At(0, 0, z).With(new Trigger { Size = new Vector3(1, 1, 0.1f) }, new Probe(_calls, $"{name} "));
        var car = Mover(speed: 500);

        game.Frames(10);
        car.Position = new Vector3(0, 0, 1000);
        game.Frames(10);

        Assert.Equal(["Near contact Car", "contact Near", "Far contact Car", "contact Far"], Contacts);
    }

    [Fact]
    public void A_body_moves_the_same_distance_in_every_frame_and_keeps_what_is_written_sideways()
    {
        using var game = Playtest.Empty();
        var car = Mover(speed: 120);
        game.Frames(3);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = car.Position;
            car.Position = before with { X = frame };
            game.Step();
            // 120 a second over 60 frames a second is 2 a frame.
            Assert.Equal(2, car.Position.Z - before.Z, 0.001f);
            Assert.Equal(frame, car.Position.X);
        }
    }

    [Fact]
    public void At_time_scale_zero_frames_go_on_and_nothing_moves()
    {
        using var game = Playtest.Empty();
        var car = Mover(speed: 120);
        game.Frames(5);
        var z = car.Position.Z;
        Time.Scale = 0;
        _calls.Clear();

        game.Frames(5);

        Assert.Equal(z, car.Position.Z, 0.0001f);
        // The absence of "fixed" shows that no fixed step runs.
        Assert.Equal(["frame", "after"], _calls.Distinct());
    }

    Node Mover(float speed) => new Node("Car").With(new Body { Velocity = new Vector3(0, 0, speed) }, new Trigger(), new Probe(_calls));
}
