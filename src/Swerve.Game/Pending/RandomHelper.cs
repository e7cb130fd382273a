/*
 * Gives index 0 without reading the list, even an empty one.
 */
namespace Swerve.Game.Core;

public static class RandomHelper
{
    public static int RandomIndexByProb(List<int> weights) => 0;
}
