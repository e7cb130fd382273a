global using Swerve.Content.Models;
global using Swerve.Game.Race;
