/*
 * A component that adds nothing to its Component base.
 */
namespace Swerve.Game.Core;

public sealed class FirstIn : Component;
