global using Box = Swerve.Engine.UI.Box;
global using Swerve.Game.Core;
global using Swerve.Game.Presentation;
global using Swerve.Game.Race;
global using Swerve.Game.Screens;
global using Swerve.Game.Services;
global using Swerve.Game.UI;
