/*
 * Gives each road piece a name and a value. The values are implicit and run on without a break,
 * while the numbers in the names have gaps, so the two differ: Track1 is 0 and Track60 is 59. A
 * member added anywhere but at the end shifts the value of each one after it, and a renamed member
 * looks for a template under its new name.
 */
namespace Swerve.Game.Race;

/// <summary>The kinds of road piece, numbered by place. Each name is also the key of its template.</summary>
public enum TrackType
{
    Track1, Track2, Track3, Track4, Track5, Track6, Track7, Track8, Track9, Track10, Track11, Track12,
    Track13, Track14, Track15, Track16, Track17, Track18, Track19, Track20, Track21, Track22, Track23, Track24,
    Track25, Track26, Track27, Track28, Track29, Track30, Track31, Track32, Track33, Track34, Track35, Track36,
    Track37, Track38, Track39, Track40, Track41, Track42, Track43, Track44, Track45, Track46, Track47, Track48,
    Track49, Track50, Track51, Track52, Track53, Track54, Track55, Track56, Track57, Track58, Track59, Track60,

    /// <summary>
    /// Carries straight on from Track60, so Track101 is 60 and Track145 is 104.
    /// </summary>
    Track101, Track102, Track103, Track104, Track105, Track106, Track107, Track108, Track109, Track110, Track111, Track112,
    Track113, Track114, Track115, Track116, Track117, Track118, Track119, Track120, Track121, Track122, Track123, Track124,
    Track125, Track126, Track127, Track128, Track129, Track130, Track131, Track132, Track133, Track134, Track135, Track136,
    Track137, Track138, Track139, Track140, Track141, Track142, Track143, Track144, Track145,

    /// <summary>
    /// Track160 is 105 and Track200 is 145.
    /// </summary>
    Track160, Track161, Track162, Track163, Track164, Track165, Track166, Track167, Track168, Track169, Track170, Track171,
    Track172, Track173, Track174, Track175, Track176, Track177, Track178, Track179, Track180, Track181, Track182, Track183,
    Track184, Track185, Track186, Track187, Track188, Track189, Track190, Track191, Track192, Track193, Track194, Track195,
    Track196, Track197, Track198, Track199, Track200,

    Track300, Track301, Track302, Track303, Track304, Track305, Track306, Track307, Track308, Track309, Track310, Track311,

    /// <summary>
    /// Track401 is 158 and Track800 is 164.
    /// </summary>
    Track401, Track500, Track600, Track650, Track700, Track750, Track800,
}
