namespace Swerve.Content.Race;

/// <summary>Flies a dart's art: it rises beside the player's vehicle, then arcs into the boss's core just as the dart goes off.</summary>
sealed class DartFlight : Component
{
    const float ArcHeight = 5;
    const float SizeAtImpact = 3;

    static readonly Vector3 BesideTheVehicle = new(1.7f, 2.4f, 1.5f);

    float _age;

    protected override void OnFirstFrame() => After(Dart.AimSeconds, () => EffectManager.instance.PlayCarSfx(Sounds.DartLaunch));

    protected override void OnAfterFrame()
    {
        if (BossCombatLogic.instance?.bossThisSpeed is not { } boss)
            return;
        _age += Time.Delta;
        var start = PlayerCarController.instance.Node.Position + BesideTheVehicle * Ease.BackOut.At(2 * _age / Dart.AimSeconds);
        var core = boss.Model[BossRig.CorePath].Position - Vector3.UnitZ * SizeAtImpact;
        var flown = Ease.QuadIn.At((_age - Dart.AimSeconds) / Dart.SecondsToImpact);
        Node.Position = Vector3.Lerp(start, core, flown) + Vector3.UnitY * (ArcHeight * MathF.Sin(flown * MathF.PI));
        Node.Rotation = Maths.Facing(core - start);
        Node["Missile"].Scaled(float.Lerp(0.7f, SizeAtImpact, flown));
    }
}
