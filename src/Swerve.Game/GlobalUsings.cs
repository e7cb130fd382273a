global using Swerve.Game.Core;
global using Swerve.Game.Race;
