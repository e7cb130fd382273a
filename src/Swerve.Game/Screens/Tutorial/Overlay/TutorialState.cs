namespace Swerve.Game.Screens;

/// <summary>What the next tap on the tutorial overlay does. The "onClick" members name the guides, the fingers that point at a button.</summary>
public enum TutorialState
{
    normal = 0,
    stageCompleteSpeakTwoAfter = 9,
    stageSynthesisVehicleSpeakOneAfter, stageSynthesisVehicleSpeakTwoAfter, stageSynthesisVehicleSpeakThreeAfter,
    stagePlayGameSpeakOneAfter = 15,
    onClickGarageBtn = 22,
    onClickVehicleItemBtn, onClickSynthesisVehicleBtn, onClickPlayGameBtn, onClickPlayLevelOneBtn, onClickPlayCompleteTaskExplainBtn,
    onClickUpgradesCar = 30,
    onClickFirstUpgrade,
    stageGetRewardSpeakTwoAfter = 33,
    stageOneBossSpeakOneAfter = 35,
    stageUnlockNewRegionGetRewardAfter = 87,
    stageUnlockNewRegion3GetRewardAfter, stageUnlockNewRegion4GetRewardAfter, stageUnlockNewRegion5GetRewardAfter,
    stageUnlockNewRegion6GetRewardAfter, stageUnlockNewRegion7GetRewardAfter, stageUnlockNewRegionFinalGetRewardAfter,
}

/// <summary>A speaker, as an index into <see cref="LevelData.tutorialPersonSprite"/>.</summary>
public enum TutorialPersonType { Velora, Brontel, Calvex, Tormia }
