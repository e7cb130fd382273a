/*
 * Turns the songs into clips and keeps what they share, the stock rhythms and the drum kit. Each
 * public field calls its song's method once, when the class is initialised, and holds the clip
 * from then on. The songs may use Drums at that point although it is declared last, because a
 * nested class initialises separately, on its own first use.
 */
using static Swerve.Content.Sound.Patches;

namespace Swerve.Content.Sound;

/// <summary>The game's ten pieces. <see cref="Notation.Tune"/> and <see cref="Channel.Repeats"/> explain how they are written.</summary>
public static partial class Music
{
    public static readonly SoundClip Garage = GarageSong().ToClip();
    public static readonly SoundClip Intro = IntroSong().ToClip();
    public static readonly SoundClip Result = ResultSong().ToClip();
    public static readonly SoundClip NewVehicle = NewVehicleSong().ToClip();
    public static readonly SoundClip City = CitySong().ToClip();
    public static readonly SoundClip Desert = DesertSong().ToClip();
    public static readonly SoundClip Snow = SnowSong().ToClip();
    public static readonly SoundClip Sea = SeaSong().ToClip();
    public static readonly SoundClip Air = AirSong().ToClip();
    public static readonly SoundClip Boss = BossSong().ToClip();

    const string WholeBar = "#--- ---- ---- ----";
    /// <summary>
    /// A short pattern repeats through the bar: this one strikes on steps 0, 4, 8 and 12.
    /// </summary>
    const string FourOnTheFloor = "x...";
    const string Backbeat = ".... x...";
    const string OffBeats = "..x.";

    /// <summary>
    /// Reflection sees public fields only. A constant made public would be found too, and fail the
    /// cast to SoundClip.
    /// </summary>
    public static IEnumerable<SoundClip> All => Sounds.ClipsOf(typeof(Music));

    /// <summary>The drum kit that every piece draws on.</summary>
    static class Drums
    {
        /// <summary>
        /// These channels are shared, so a song that needs another level takes a copy by with.
        /// </summary>
        public static readonly Channel Kick = new(Patches.Kick, 0, "A1");
        public static readonly Channel Snare = new(Patches.Snare, -5, "G3") { Reverb = 0.3f };
        public static readonly Channel Clap = new(Patches.Clap, -8) { Reverb = 0.4f };
        public static readonly Channel Rim = new(Noises.Knock, -12, "A4") { Reverb = 0.3f, Pan = -0.2f };
        public static readonly Channel Hat = new(Patches.Hat, -20) { Pan = 0.3f };
        public static readonly Channel OpenHat = new(Patches.OpenHat, -18) { Pan = -0.25f };
        public static readonly Channel Shaker = new(Patches.Shaker, -20) { Pan = -0.4f };
        public static readonly Channel Conga = new(HandDrum, -11, "D4") { Pan = 0.45f, Reverb = 0.2f };
        public static readonly Channel Toms = new(Tom, -5, "E2") { Reverb = 0.3f };

        /// <summary>A cymbal to open a section, a swell and a roll to leave it.</summary>
        public static readonly Line[] Frame =
        [
            new Channel(Cymbal, -14) { Reverb = 0.2f }.Opens(),
            new Channel(Riser, -17) { Reverb = 0.4f }.Closes("x--- ---- ---- ----"),
            (Snare with { Decibels = -8 }).Closes("o.oo .oxx"),
        ];
    }
}
