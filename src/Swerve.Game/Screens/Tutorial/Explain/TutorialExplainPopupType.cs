namespace Swerve.Game.Screens;

/// <summary>What the loading screen can explain. Each name is also the key of its picture's template.</summary>
public enum TutorialExplainPopupType
{
    ExplainItem_CheckRace, ExplainItem_FractionRace, ExplainItem_Jump, ExplainItem_LimitedTimeRace, ExplainItem_Overtake,
    ExplainItem_OvertakeRace, ExplainItem_StageRace, ExplainItem_Stunt, ExplainItem_StuntRace, ExplainItem_Notice,
    ExplainItem_Ambulance, ExplainItem_Upgrade, ExplainItem_SpeedRace, ExplainItem_FollowOvertakeRace, ExplainItem_AmbulanceRace,
    ExplainItem_SpeedHourRace, ExplainItem_FollowCheckRace, ExplainItem_BOSS, ExplainItem_NITRO,
}
