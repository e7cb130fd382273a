namespace Swerve.Game.UI;

/// <summary>The four layers of dialogs; each value is the layer's sorting order.</summary>
public enum UICanvasType
{
    Low = 100,
    Mid = 400,
    Height = 600,
    Top = 800,
}
