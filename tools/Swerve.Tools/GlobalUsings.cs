global using Box = Swerve.Engine.UI.Box;
global using Swerve.Content.Sound;
global using Swerve.Game.Core;
global using Swerve.Game.Race;
global using Swerve.Game.Services;
