global using Swerve.Game.Race;
