namespace Swerve.Game.UI;

/// <summary>Where a dialog's panel comes from and where it goes.</summary>
public sealed record DialogPath(UIDialogType DialogType, string ResPath, UICanvasType CanvasType, bool IsPreload);
