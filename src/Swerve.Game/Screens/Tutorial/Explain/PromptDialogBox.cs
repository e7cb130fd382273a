/*
 * Fills the loading screen with a randomly drawn topic: a picture, a title, a text and, for some,
 * a voice. Open lets the first call of a run pass, then draws a topic and hands it to
 * PromptDialogBoxImageReplace, which loads the picture before it swaps anything. The Topics table
 * decides which types can be shown.
 */
using static Swerve.Game.Screens.TutorialExplainPopupType;

namespace Swerve.Game.Screens;

/// <summary>Explains one kind of race or one thing on the road, picked at random, while a race loads.</summary>
public sealed class PromptDialogBox : Component
{
    /// <summary>A topic's text follows its title in the language table.</summary>
    static readonly Dictionary<TutorialExplainPopupType, (int Title, Func<UIAudio, SoundClip?>? Voice)> Topics = new()
    {
        [ExplainItem_Overtake] = (2020002, ui => ui.Voice_GraphicGuide_Overtake),
        [ExplainItem_Jump] = (2020004, ui => ui.Voice_GraphicGuide_Jump),
        [ExplainItem_Stunt] = (2020006, ui => ui.Voice_GraphicGuide_Nos),
        [ExplainItem_Notice] = (2020008, ui => ui.Voice_GraphicGuide_Tips),
        [ExplainItem_Ambulance] = (2020010, ui => ui.Voice_GraphicGuide_Ambulance),
        [ExplainItem_Upgrade] = (2020012, ui => ui.Voice_GraphicGuide_GoldCoins),
        [ExplainItem_LimitedTimeRace] = (2020014, ui => ui.Voice_GraphicGuide_TrialRace),
        [ExplainItem_FractionRace] = (2020016, ui => ui.Voice_GraphicGuide_PointRace),
        [ExplainItem_OvertakeRace] = (2020018, ui => ui.Voice_GraphicGuide_OvertakeRace),
        [ExplainItem_StageRace] = (2020020, ui => ui.Voice_GraphicGuide_RoadRace),
        [ExplainItem_CheckRace] = (2020022, ui => ui.Voice_GraphicGuide_CheckPointRace),
        [ExplainItem_SpeedRace] = (2020024, ui => ui.Voice_GraphicGuide_SpeedRace),
        [ExplainItem_FollowOvertakeRace] = (2020026, null),
        [ExplainItem_FollowCheckRace] = (2020032, null),
        [ExplainItem_BOSS] = (2020034, null),
        [ExplainItem_NITRO] = (2020036, null),
    };

    /// <summary>
    /// The picture now on show, kept so that the next topic can remove it.
    /// </summary>
    Node? _cloneExplainItem;

    /// <summary>The types that have a picture and texts.</summary>
    public static IEnumerable<TutorialExplainPopupType> ShownTypes => Topics.Keys;

    public required Node ExplainPopup { get; init; }

    /// <summary>Shows a new topic, except at the first call of a run: that is the launch, which shows the poster.</summary>
    public void Open()
    {
        // The flag is static, so it outlives this component: a later one shows a topic from its
        // first frame.
        if (!GlobalConfig.CallPromptBox)
        {
            GlobalConfig.CallPromptBox = true;
            return;
        }
        ExplainPopup.IsActive = true;
        On_CallPromptBox();
    }

    public void On_CallPromptBox()
    {
        // Draws from every value of the enum, including any without an entry in Topics. Those turn
        // into the boss topic, which makes it likelier than the others.
        var drawn = Dice.Cosmetic.Pick<TutorialExplainPopupType>(Enum.GetValues<TutorialExplainPopupType>());
        PromptDialogBoxImageReplace(Topics.ContainsKey(drawn) ? drawn : ExplainItem_BOSS).Forget();
    }

    public async Job PromptDialogBoxImageReplace(TutorialExplainPopupType popupType)
    {
        // The enum value's name is the asset key, so renaming one without its asset breaks the
        // loading.
        var picture = await Asset.SpawnAsync(popupType.ToString(), ExplainPopup["BottomPart/ExplainGroup"]);
        // Removed only once the new picture has arrived, so the panel is not left empty during the
        // load.
        _cloneExplainItem?.DestroyNow();
        _cloneExplainItem = picture;

        // Throws for a type that has no entry, so callers should pass one from ShownTypes.
        var (title, voice) = Topics[popupType];
        ExplainPopup.Get<LiveText>("BottomPart/TextTitle").Key = title;
        // Title 2020002 takes its text from 2020003, so the two must stay neighbours in the
        // language table.
        ExplainPopup.Get<LiveText>("BottomPart/TextContent").Key = title + 1;
        if (voice is not null)
            UIAudio.Play(voice);
        if (popupType == ExplainItem_SpeedRace)
            Log.Info("竞速赛");
    }

    protected override void OnFirstFrame() => Open();
}
