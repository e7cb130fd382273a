namespace Swerve.Game.Screens;

/// <summary>What the briefings of a level and of the endless race share: a row of rewards, a way on and a way out.</summary>
public abstract class BriefingDialog<T>(string panelKey) : UIDialog<T> where T : BriefingDialog<T>, new()
{
    protected const string ExplainPath = "MiddlePart/ExplainPart";

    protected Button _btnNext = null!;

    Node RewardRow => PanelTran[$"{ExplainPath}/RewardPart/VehicleCardList/Scroll View/Viewport/Content"];

    public override void Init()
    {
        _btnNext = BindButton("MiddlePart/ButtonNext", () =>
        {
            UIAudio.Play(ui => ui.advance);
            ChooseVehicle();
            GarageCameraManager.Request(GarageCameraState.CarSelectCamera);
        });
        BindButton($"{ExplainPath}/ButtonShut", () =>
        {
            UIAudio.Play(ui => ui.rollBack);
            Hide();
        });
    }

    public override void CanvasShowLogic()
    {
        base.CanvasShowLogic();
        ImageAt($"{ExplainPath}/Banner").Picture = UIChapteriem.BannerOf(GameManagerEX.Instance.CurLevelChapter);
    }

    protected override string EntryClip => $"{panelKey}_In";

    protected override string ExitClip => $"{panelKey}_Out";

    /// <summary>Leaves for the vehicle selection.</summary>
    protected abstract void ChooseVehicle();

    protected async Job<TCard> AddReward<TCard>(string key) where TCard : Component => (await SpawnCard(key, RewardRow)).Get<TCard>();
}
