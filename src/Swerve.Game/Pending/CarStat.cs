/*
 * A type without members of its own.
 */
namespace Swerve.Game.Core;

public sealed class CarStat;
