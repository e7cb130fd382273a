/*
 * Turns one vehicle card into one of four variants and handles the click on it. The caller sets
 * carConfig first and then calls ShowCardInfo, which remembers the variant, switches the card's
 * parts through Dress and adds the count or the prompt; ShowCard is the plain form. OnClick later
 * reads the remembered variant to choose between Assemble and Select, and both make the vehicle
 * the current one through Use.
 */
using static Swerve.Game.Screens.UiOwnVehicleItemType;

namespace Swerve.Game.Screens;

/// <summary>How a vehicle's card is dressed: as a reward, as a choice, as ready to assemble, or as the reward that made it ready.</summary>
public enum UiOwnVehicleItemType { TaskExplain, VehicleSelectOwned, VehicleSelectPrepareSynthetic, VehicleFullSettle }

/// <summary>The small card of a vehicle, in lists of rewards and in the vehicle selection.</summary>
public sealed class UiOwnVehicleItem : VehicleCard
{
    public const string TemplateKey = "VehicleCardItem_S";
    public const string ANIM_SETTLE = "SettlementPrompt_Standby";

    const float AssembleGuardSeconds = 1;

    UiOwnVehicleItemType _ownVehicleItemType;
    /// <summary>
    /// True for the first second of a card that is ready to assemble; OnClick ignores clicks until
    /// the timer clears it.
    /// </summary>
    bool _isDelayOnclick;

    public Node vehicleSelectState => Node["StateSelected"];

    Node PromptPart => Node["PromptPart"];

    public void ShowCardInfo(UiOwnVehicleItemType itemType, int rewardPieceNum)
    {
        (_ownVehicleItemType, _isDelayOnclick) = (itemType, itemType == VehicleSelectPrepareSynthetic);
        var isReward = itemType is TaskExplain or VehicleFullSettle;
        Dress(isSelected: itemType == VehicleSelectOwned && carConfig.carId == GameManagerEX.Instance.CurUseVehicle,
            canAssemble: itemType == VehicleSelectPrepareSynthetic, hasCount: isReward, isClickable: !isReward);
        if (isReward)
            ShowFragmentCount(rewardPieceNum);
        // For TaskExplain the prompt part keeps the state it had, as Dress does not touch it
        // either.
        if (itemType != TaskExplain)
            PromptPart.IsActive = itemType == VehicleFullSettle;
        if (itemType == VehicleFullSettle)
            PromptPart.Get<ClipPlayer>().Play(ANIM_SETTLE);
        if (_isDelayOnclick)
            TutorialPlayDialog.Instance.DelayAfter(AssembleGuardSeconds, () => _isDelayOnclick = false);
    }

    /// <summary>Only the picture and the name.</summary>
    public void ShowCard()
    {
        Dress(isSelected: false, canAssemble: false, hasCount: false, isClickable: false);
        PromptPart.IsActive = false;
    }

    public void OnClick()
    {
        if (_isDelayOnclick)
            return;
        UIAudio.Play(ui => ui.advance);
        // A card of the vehicle already in use matches neither case: the sound plays and nothing
        // else happens.
        if (_ownVehicleItemType == VehicleSelectPrepareSynthetic)
            Assemble();
        else if (CarManager.Instance.CurUseCarConfig != carConfig)
            Select();
    }

    protected override void OnCreate() => Node.Get<Button>("ClickRange").Clicked += OnClick;

    /// <summary>
    /// Sets each of these parts on or off outright, so a card shown again as another variant keeps
    /// none of their old states.
    /// </summary>
    void Dress(bool isSelected, bool canAssemble, bool hasCount, bool isClickable)
    {
        ShowVehicle();
        vehicleSelectState.IsActive = isSelected;
        Node["StateName"].IsActive = !canAssemble;
        Node["ContentPart/StateGet"].IsActive = canAssemble;
        Node["StateNumber"].IsActive = hasCount;
        Node["ClickRange"].IsActive = isClickable;
    }

    /// <summary>
    /// Writes both records of the vehicle in use together: OnClick compares the config, while
    /// ShowCardInfo compares the id for the selection mark.
    /// </summary>
    void Use() => (CarManager.Instance.CurUseCarConfig, GameManagerEX.Instance.CurUseVehicle) = (carConfig, carConfig.carId);

    void Select()
    {
        // Comes first so that the dialog refreshes with the new vehicle already in use.
        Use();
        VehicleSeletDialog.Instance.ShowInfo();
        VehicleSeletDialog.Instance.ShowPitchState();
    }

    void Assemble()
    {
        VehicleSeletDialog.Instance.isBackVehicleSelect = true;
        Use();
        VehicleSeletDialog.Instance.Hide();
        CarManager.Instance.CurShowCarConfig = carConfig;
        CarDebrisManage.Instance.CompoundCar(carConfig.carDebristype);
        CarManager.Instance.Loadcar(carConfig);
        GarageCameraManager.Request(GarageCameraState.GetNewCarCamera);
        GetCarOrUpStarDialog.Instance.Show();
        GetCarOrUpStarDialog.Instance.ShowGetCar();
    }
}
