global using Silk.NET.OpenGL;
global using Swerve.Desktop.Art;
global using Swerve.Desktop.Graphics;
global using Swerve.Desktop.Hosting;
global using Swerve.Desktop.Interface;
global using Swerve.Desktop.World;
