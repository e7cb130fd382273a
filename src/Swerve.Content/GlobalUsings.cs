global using Swerve.Content.Effects;
global using Swerve.Content.Models;
global using Swerve.Content.Race;
global using Swerve.Game.Core;
global using Swerve.Game.Presentation;
global using Swerve.Game.Race;
global using Swerve.Game.Screens;
global using Swerve.Game.Services;
