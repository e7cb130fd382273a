global using Swerve.Content;
global using Swerve.Content.Panels;
global using Swerve.Content.Places;
global using Swerve.Content.Race;
global using Swerve.Content.Scenes;
global using Swerve.Content.Sound;
