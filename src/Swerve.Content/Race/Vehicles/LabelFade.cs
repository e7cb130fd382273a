namespace Swerve.Content.Race;

/// <summary>Shows a label above a vehicle only while the race runs, and only where it is neither a speck nor in the viewer's face.</summary>
sealed class LabelFade(Func<bool>? isWanted = null) : Component
{
    const float FadeSeconds = 0.2f;
    const float Nearest = 8;
    const float Furthest = 130;

    protected override void OnEnable() => Node.Get<UiGroup>().Alpha = 0;

    protected override void OnAfterFrame()
    {
        var distance = Camera.Main is { } camera ? Node.Position.Z - camera.Eye.Z : 0;
        var isShown = GameManager.instance.gameState == GameState.Playing && distance is > Nearest and < Furthest && isWanted?.Invoke() != false;
        var group = Node.Get<UiGroup>();
        group.Alpha = Maths.Approach(group.Alpha, isShown ? 1 : 0, Time.RealDelta / FadeSeconds);
    }
}
