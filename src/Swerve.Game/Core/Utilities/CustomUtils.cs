/*
 * Cuts names at the dash; both methods give the same result.
 */
namespace Swerve.Game.Core;

public static class CustomUtils
{
    /// <summary>Splits a name written "prefix-suffix".</summary>
    public static void FormatItemNameStr(string nameStr, out string prefix, out string suffix)
    {
        // "wheel-red-2" gives "wheel" and "red", dropping the rest; without a dash the whole name
        // is the prefix and the suffix is empty.
        var pieces = nameStr.Split('-');
        (prefix, suffix) = (pieces[0], pieces.Length > 1 ? pieces[1] : "");
    }

    public static void FormatEquipNameStr(string nameStr, out string prefix, out string suffix) => FormatItemNameStr(nameStr, out prefix, out suffix);
}
