/*
 * Makes the sounds of the vehicles themselves: engines and ambience as drones, and horns, moves,
 * damage and shields as cues of layered patches. Inside this class a clip's name hides a patch of
 * the same name from the imported classes, so a new clip must not be called after a patch in use
 * here. IntroFilm plays some of these clips at fixed moments too, so a change to them is also
 * heard in the film.
 */
using static Swerve.Content.Sound.Noises;
using static Swerve.Content.Sound.Patches;

namespace Swerve.Content.Sound;

public static partial class Sounds
{
    // Engines idle at pitch 1 and reach top speed at pitch 2.
    public static readonly SoundClip CarEngine = new Drone(2)
    {
        Firings = 80,
        Cylinders = [1, 0.55f, 0.85f, 0.7f],
        Pipes = [(85, 2, 0.5f), (165, 3, 1), (330, 4, 1.9f), (640, 4, 2), (1200, 3, 0.9f)],
        Drive = 3.5f,
        Rush = (700, 0.2f, 0.1f),
        Whine = (480, 0.015f),
    }.ToClip(-26);

    /// <summary>
    /// Its 54 firings go evenly into three cylinders, 18 rounds in all, as the car's 80 do into
    /// four and the plane's 96 into two.
    /// </summary>
    public static readonly SoundClip BoatEngine = new Drone(2)
    {
        Firings = 54,
        Cylinders = [1, 0.4f, 0.75f],
        Pipes = [(105, 3, 0.8f), (220, 5, 1.8f), (470, 4, 1.8f)],
        Drive = 4,
        Rush = (1200, 0.55f, 0.4f),
    }.ToClip(-26);

    public static readonly SoundClip PlaneEngine = new Drone(2)
    {
        Firings = 96,
        Cylinders = [1, 0.9f],
        Pipes = [(96, 3, 0.7f), (192, 4, 1.3f), (400, 3, 1.6f)],
        Drive = 2,
        Rush = (520, 0.9f, 0.2f),
        Whine = (1050, 0.02f),
    }.ToClip(-26);

    /// <summary>
    /// Has a rush but no firings, pipes or whine, so no engine note is set for it.
    /// </summary>
    public static readonly SoundClip Ambience = new Drone(8) { Rush = (420, 1, 0.8f) }.ToClip(-33);

    /// <summary>
    /// Two honks: the first stops at 0.09 and the second starts at 0.16, which leaves a gap of
    /// 0.07.
    /// </summary>
    public static readonly SoundClip CarHorn = Cue.Of(-21, 0.15f, [Horn.Hit(0.09f, "F4+A4"), Horn.Hit(0.3f, "F4+A4", at: 0.16f)]);
    public static readonly SoundClip TruckHorn = Cue.Of(-19, 0.2f, [Horn.Hit(0.6f, "D3+F3+A3")]);
    /// <summary>
    /// Moves the horn's band down from 1200 to 480 and keeps its wave, envelope, drive and slide.
    /// </summary>
    public static readonly SoundClip BoatHorn = Cue.Of(-19, 0.4f, [(Horn with { Filter = (Pass.Band, 480, 1.4f) }).Hit(0.65f, "A2+E3")]);
    public static readonly SoundClip PlaneHorn = Cue.Of(-22, 0.3f, [Beep.Run("E6 - E6 - B5:3", 0.05f), Whoosh.Hit(0.4f, decibels: -3)]);
    /// <summary>
    /// Six notes of 0.32 make three rounds of high and low in 1.92 seconds.
    /// </summary>
    public static readonly SoundClip Siren = Cue.Of(-19, 0.3f, [(Beep with { Bend = (-2, 0.07f), Drive = 1.5f }).Run("A5 E5 A5 E5 A5 E5", 0.32f)]);

    public static readonly SoundClip LaneChange = Cue.Of(-23, 0, [Swish.Hit(0.14f)]);
    public static readonly SoundClip Overtake = Cue.Of(-18, 0.1f, [Whoosh.Hit(0.3f), Sink.Hit(0.25f, "A3", decibels: -11)]);
    public static readonly SoundClip PerfectOvertake = Cue.Of(-18, 0.4f, [Chime.Run("E6 A6 E7:3", 0.035f), Swish.Hit(0.2f, decibels: -4)]);
    public static readonly SoundClip Sprint =
        Cue.Of(-14, 0.2f, [Thump.Hit(0.15f, "A1"), Rise.Hit(0.55f, "A2", decibels: -4), Swish.Hit(0.3f, decibels: -3)]);
    public static readonly SoundClip Nitro = Cue.Of(-18, 0.1f, [Jet.Hit(1.8f), Rumble.Hit(1.8f, decibels: -2)]);
    public static readonly SoundClip Brake = Cue.Of(-21, 0.2f, [Squeal.Hit(0.42f, "D6")]);
    public static readonly SoundClip Landing = Cue.Of(-14, 0.1f,
        [Thump.Hit(0.12f, "G1"), Crunch.Hit(0.06f, decibels: -7), Squeal.Hit(0.14f, "E6", at: 0.03f, decibels: -11)]);

    /// <summary>
    /// The shards start at 0.06, just after the impact, and the rests scatter them unevenly over
    /// seven steps, until 0.34.
    /// </summary>
    public static readonly SoundClip Crash = Cue.Of(-12, 0.2f,
        [Thump.Hit(0.15f, "A1"), Crunch.Hit(0.25f), Clang.Hit(0.1f, "D#3+A3", decibels: -5), Shard.Run("B6 F7 G#6 - D7 - A6", 0.04f, 0.06f, -17)]);

    /// <summary>
    /// Built like Crash but longer: the clangs go on for eleven steps of 0.09, until 0.99, and the
    /// shards from 0.15 to 0.75.
    /// </summary>
    public static readonly SoundClip Wreck = Cue.Of(-10, 0.35f,
    [
        Boom.Hit(0.5f, "E1"), Blast.Hit(0.8f), Crunch.Hit(0.2f, decibels: -3), Clang.Run("C3:3 F#3:2 D3:4 A3:2", 0.09f, decibels: -10),
        Shard.Run("C7 G7 - A6 E7 - - B6 - F7", 0.06f, 0.15f, -19),
    ]);

    /// <summary>
    /// The bell enters at 0.2, shortly before the rise ends at 0.25, so the two run into each
    /// other.
    /// </summary>
    public static readonly SoundClip ShieldUp = Cue.Of(-17, 0.5f, [Rise.Hit(0.25f, "D4", decibels: -4), Bell.Hit(0.2f, "A5+E6", at: 0.2f)]);
    public static readonly SoundClip ShieldDown = Cue.Of(-17, 0.4f, [Sink.Hit(0.35f, "A4"), Shard.Run("E7 C7 A6 E6 C6", 0.045f, decibels: -3)]);
}
