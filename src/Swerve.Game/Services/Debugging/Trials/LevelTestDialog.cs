namespace Swerve.Game.Services;

/// <summary>The developers' way into any level of the first chapter. No scene of the game binds it.</summary>
public sealed class LevelTestDialog : UIDialog<LevelTestDialog>
{
    public const string PanelKey = "LevelTestPanel";

    public override void AfterShow()
    {
        base.AfterShow();
        LevelPassData.Instance.InitBuild(PanelTran);
    }
}
