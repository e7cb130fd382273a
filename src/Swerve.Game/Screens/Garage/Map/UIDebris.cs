namespace Swerve.Game.Screens;

/// <summary>A gift of vehicle fragments that can be claimed once, after enough races have been won.</summary>
public sealed class UIDebris : Component
{
    /// <summary>The wins it asks for, which also stand for it in the stored list of claims.</summary>
    public required int UnlockLevel { get; init; }

    public required GlobalConfig globalConfig { get; init; }

    public required Button Button { get; init; }

    static int[] Claims => GameManagerEX.GetIntArray(PlayerPrefsName.Debris);

    bool IsReached => GameManagerEX.Instance.PassLevel >= UnlockLevel;

    public bool IsClaimable => IsReached && !Claims.Contains(UnlockLevel);

    public void OnDebrisGet(int i)
    {
        if (IsClaimable)
        {
            GetDebrisDialog.Instance.ShowVideoCarCardReward(GetRandomVehicleCardNum(i), globalConfig.DebrisCarID[i]);
            GameManagerEX.SetIntArray(PlayerPrefsName.Debris, [.. Claims, UnlockLevel]);
        }
        LevelDecide();
    }

    public int GetRandomVehicleCardNum(int index) => globalConfig.DebrisCarCount[index];

    protected override void OnFirstFrame() => LevelDecide();

    void LevelDecide() => (Node["await"].IsActive, Node["Open it"].IsActive, Node["Shut down"].IsActive) = (!IsReached, IsClaimable, IsReached && !IsClaimable);
}
