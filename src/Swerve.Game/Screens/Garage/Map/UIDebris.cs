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

    /// <summary>Pays the gift and marks it claimed. Its button is only in reach while it can be claimed, so nothing is checked here.</summary>
    public void OnDebrisGet(int i)
    {
        GetDebrisDialog.Instance.ShowVideoCarCardReward(GetRandomVehicleCardNum(i), globalConfig.DebrisCarID[i]);
        Node["Open it"].IsActive = true;
        var claims = Claims;
        if (claims.Contains(UnlockLevel))
            return;
        GameManagerEX.SetIntArray(PlayerPrefsName.Debris, [.. claims, UnlockLevel]);
        (Node["await"].IsActive, Node["Open it"].IsActive, Node["Shut down"].IsActive) = (false, false, true);
    }

    /// <summary>The gift's own count of fragments. Its position in the vehicle list would make the first vehicle's gift pay nothing.</summary>
    public int GetRandomVehicleCardNum(int index) => globalConfig.DebrisCarCount[index];

    protected override void OnFirstFrame() => LevelDecide();

    void LevelDecide() => (Node["await"].IsActive, Node["Open it"].IsActive, Node["Shut down"].IsActive) = (!IsReached, IsClaimable, IsReached && !IsClaimable);
}
