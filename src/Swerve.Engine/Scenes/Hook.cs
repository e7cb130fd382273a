namespace Swerve.Engine.Scenes;

/// <summary>The hooks that the frame calls over and over, in the frame's order.</summary>
enum Hook { FixedStep, Frame, Animate, AfterFrame }
