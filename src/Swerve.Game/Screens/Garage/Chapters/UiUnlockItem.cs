/*
 * Fills a vehicle's card with the pictures, name and level from the carConfig given at creation.
 * ShowCardInfo then turns the owned state on and the other listed states off, without asking
 * whether the player owns the vehicle.
 */
namespace Swerve.Game.Screens;

/// <summary>A vehicle's card in the list of a new chapter, only to be looked at.</summary>
public sealed class UiUnlockItem : Component
{
    const int StarLevelText = 1000063;

    static readonly string[] OtherStates = ["ContentPart/StateNoGasoline", "ContentPart/StateLocked", "ContentPart/StateAD", "StatePitch"];

    public required CarConfig carConfig { get; init; }

    public void ShowCardInfo()
    {
        Node.Get<Image>("ContentPart/Vehicle").Picture = carConfig.CarIamge;
        Node.Get<Image>("ContentPart/TitlePart/VehicleType").Picture = carConfig.CarImgType;
        Node.Get<Label>("ContentPart/TextName").Text = carConfig.CarName;
        Node.Get<Label>("ContentPart/StateOwn/TextLevel").Text = UITools.Text(StarLevelText, carConfig.baseStat.carLevel);
        Node["ContentPart/StateOwn"].IsActive = true;
        // Clears whichever of these states the card was spawned with.
        foreach (var state in OtherStates)
            Node[state].IsActive = false;
    }
}
