namespace Swerve.Content.Race;

/// <summary>Sounds an ambulance's siren, louder the nearer it is to the player and dropping in pitch as it passes.</summary>
sealed class Siren : Component
{
    const float Earshot = 110;
    const float PassingDistance = 12;
    const float PitchShift = 0.05f;

    protected override void OnFrame()
    {
        if (PlayerCarController.instance.IfAlive() is not { } player)
            return;
        var source = Node.Get<SoundSource>();
        var ahead = Node.Position.Z - player.posZ;
        var isHeard = Time.Scale > 0 && GameManager.instance.gameState == GameState.Playing;
        source.Loops = true;
        source.Volume = isHeard ? Maths.Progress(Earshot, 0, MathF.Abs(ahead)) : 0;
        source.Pitch = 1 - PitchShift * Math.Clamp(ahead / PassingDistance, -1, 1);
        if (!source.IsPlaying)
            source.Play();
    }
}
