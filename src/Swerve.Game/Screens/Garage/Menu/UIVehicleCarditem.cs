/*
 * Fills one garage card from its vehicle's configuration and opens that vehicle when the card is
 * clicked. carConfig must be set before ShowCardInfo or a click. Ownership and fragments are read
 * afresh from GameManagerEX at each use, but the nodes change only when ShowCardInfo runs again.
 * OnClick hands the vehicle to CarManager, then swaps the main dialog for the vehicle's info
 * dialog.
 */
namespace Swerve.Game.Screens;

/// <summary>Owned; not owned, with some fragments; not owned, with none.</summary>
public enum CarCardState { Owned, UnLock, Lock }

/// <summary>A vehicle's card on the main menu's garage page.</summary>
public sealed class UIVehicleCarditem : Component
{
    const string NormalBar = "StateNormal", RisingBar = "StateRising", MergeBar = "StateUp";

    public CarConfig carConfig { get; set; } = null!;

    public CarCardState cardState =>
        GameManagerEX.Instance.IsOwned(carConfig) ? CarCardState.Owned : Fragments > 0 ? CarCardState.UnLock : CarCardState.Lock;

    int Fragments => GameManagerEX.Instance.GetCarDebrisNum(carConfig.carDebristype);

    public void ShowCardInfo()
    {
        // With 5 ceilings and level 2, slots 0 to 4 are visible and the stars in slots 0 and 1 are
        // lit.
        foreach (var (index, slot) in Node["CardItemParts/StarPart"].Children.Index())
            (slot.IsActive, slot.Children[0].IsActive) = (index < carConfig.carCeilings.Count, index < carConfig.baseStat.carLevel);

        var face = Node["CardItemParts/VehicleCardItem_S"];
        face.Get<Label>("StateName/Text").Text = carConfig.CarName;
        face.Get<Image>("ContentPart").Picture = carConfig.CarImgType;
        face.Get<Image>("ContentPart/Vehicle").Picture = carConfig.CarIamge;
        Node.Get<Label>("Grade&PerformsPart/TextValue/Text").Text = $"{CarManager.Instance.ForceUp(carConfig)}";
        Node.Get<Label>("Grade&PerformsPart/TextValue/").Text = $"/{CarManager.Instance.MaxForce(carConfig)}";
        Node["MaskPart"].IsActive = cardState != CarCardState.Owned;
        Node["MaskPart/StateNoFragments"].IsActive = cardState == CarCardState.Lock;
        ShowFragments(Node["CardItemParts/FragmentsItem"]);
    }

    public void OnClick()
    {
        if (PlayerPrefsTools.IsCanSynthesisVehicleTutorial)
            TutorialPlayDialog.Instance.ShowTutorial(7);
        // A vehicle that is not owned can still be looked at, but does not become the one in use.
        if (cardState == CarCardState.Owned)
            CarManager.Instance.CurUseCarConfig = carConfig;
        UIAudio.Play(ui => ui.advance);
        CarManager.Instance.ShowCar(carConfig);
        if (GarageCameraManager.instance is { } camera)
            camera.CameraandProperty = camera.CarProperty = carConfig.CarProperty;
        MainDialog.Instance.Hide();
        GarageCameraManager.Request(GarageCameraState.CarInfoCamera);
        VehicleInfoDialog.Instance.Show();
    }

    /// <summary>
    /// Acts as a click only while the tutorial's flag is set; otherwise it does nothing.
    /// </summary>
    public void TutorialClickBtn()
    {
        if (PlayerPrefsTools.IsCanSynthesisVehicleTutorial)
            OnClick();
    }

    protected override void OnCreate() => Node.Get<Button>("Click").Clicked += OnClick;

    void ShowFragments(Node item)
    {
        var (needed, isOwned) = (GameManagerEX.Instance.FragmentGoal(carConfig), cardState == CarCardState.Owned);
        // A null goal or a locked card matches no bar. Below the goal the normal bar shows; from
        // the goal on, an owned vehicle gets the rising bar and one not owned the merge bar. So 30
        // of 40 fragments fill the normal bar to 0.75, while a null goal gives a fill of 1 and the
        // text MAX.
        var shownBar = needed is null || cardState == CarCardState.Lock ? null : Fragments < needed ? NormalBar : isOwned ? RisingBar : MergeBar;
        foreach (var bar in item["ProgressPart/ProgressBar"].Children)
            (bar.IsActive, bar.Get<Image>().FillAmount) = (bar.Name == shownBar, (float?)Fragments / needed ?? 1);
        item.Get<Label>("ProgressPart/TextValue").Text = needed is null ? "MAX" : $"{Fragments}/{needed}";
        (item["StateRising"].IsActive, item["StateNormal"].IsActive) = (shownBar == RisingBar, shownBar != RisingBar);
    }
}
