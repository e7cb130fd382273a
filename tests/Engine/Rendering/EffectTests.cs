/*
 * Runs particles and trails on a car that Drive moves by hand, and checks their number and places.
 * Each test has an App of its own that counts as drawn, and any message it logs fails the test.
 * Drive moves the car and then steps the App, so effects see the new position in the same frame.
 */
namespace Swerve.Tests.Engine.Rendering;

public sealed class EffectTests : IDisposable
{
    const float Frame = 1 / 60f;

    readonly App _app = new(new AppOptions { IsDrawn = true, Log = (_, message) => Assert.Fail(message) });
    readonly Node _car = new("Car");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_burst_holds_while_paused_dies_out_and_restarts_when_switched_on()
    {
        var sparks = _car.Add(new Particles(new ParticleStyle { Burst = 12, Life = (0.1f, 0.2f) }));
        Time.Scale = 0;
        // Half a second, well past the longest life of 0.2, so only the pause can keep the sparks.
        Drive(frames: 30);
        Assert.Equal(12, sparks.Alive.Length);

        Time.Scale = 1;
        Drive(frames: 30);
        Assert.True(sparks.Alive.IsEmpty);

        (_car.IsActive, _car.IsActive) = (false, true);
        // Switching on is not enough to see the burst; it appears with the next frame.
        Drive(frames: 1);
        Assert.Equal(12, sparks.Alive.Length);

        _car.IsActive = false;
        Assert.True(sparks.Alive.IsEmpty);
    }

    [Fact]
    public void Smoke_behind_a_fast_car_is_evenly_spaced()
    {
        var smoke = _car.Add(new Particles(new ParticleStyle { Rate = 400, Life = (0.2f, 0.2f), StaysInWorld = true }));
        Drive(frames: 60, speed: 200);

        var places = smoke.Alive.ToArray().Select(puff => puff.Position.Z).ToArray();
        // 400 puffs a second that live 0.2 seconds make 80.
        Assert.InRange(places.Length, 78, 82);
        // 200 a second over 400 puffs is 0.5 apart, though the car jumps 3.3 in a frame. Puffs
        // born in the same frame must therefore be spread along its way.
        Assert.All(places.Zip(places.Skip(1), (behind, ahead) => ahead - behind), gap => Assert.Equal(0.5f, gap, 0.01f));
    }

    [Fact]
    public void A_trail_covers_its_seconds_and_does_not_span_a_teleport()
    {
        var trail = _car.Add(new Trail { Seconds = 0.21f });
        Drive(frames: 60, speed: 100);
        // 0.21 seconds at speed 100 are 21. That is 12.6 frames, so the tail has to end between
        // two frames.
        Assert.Equal(21, trail.Path[^1].Position.Z - trail.Path[0].Position.Z, 0.01f);

        _car.Position = default;
        Drive(frames: 2, speed: 100);
        // The car was near 100 before the jump, and a path that still held the old place would
        // begin there.
        Assert.InRange(trail.Path[0].Position.Z, 0, 2);
    }

    void Drive(int frames, float speed = 0)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _car.Position += Vector3.UnitZ * speed * Frame;
            _app.Step(Frame);
        }
    }
}
