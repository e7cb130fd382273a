/*
 * Searches the assemblies of two game types for static fields that are neither readonly nor const,
 * and lists them by name so that a failure shows where they are.
 */
using System.Reflection;

namespace Swerve.Tests;

public class PerRunTests
{
    [Fact]
    public void No_static_field_of_the_game_can_carry_state_into_the_next_launch()
    {
        // Types with '<' in their names, such as the holders of lambdas, are passed over.
        var writable = new[] { typeof(GameManagerEX), typeof(GameCatalog) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Empty(writable);
    }
}
