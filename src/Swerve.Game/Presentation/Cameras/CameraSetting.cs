namespace Swerve.Game.Presentation;

/// <summary>One framing of the chase camera.</summary>
/// <param name="id">The number of the preset.</param>
/// <param name="elevation">The height above the car.</param>
/// <param name="dropBehind">The distance behind the car.</param>
/// <param name="fov">The vertical field of view in degrees.</param>
/// <param name="targetSpeed">The speed the preset was made for; a note for the designer.</param>
/// <param name="fadeTime">The seconds that a blend toward this preset lasts.</param>
/// <param name="xDamp">The smoothing time of the sideways follow; 0 for the usual one.</param>
public readonly record struct CameraSetting(
    int id, float elevation, float dropBehind, float fov, float targetSpeed = 0, float fadeTime = 0, float xDamp = 0)
{
    public static readonly CameraSetting init = new(id: 0, elevation: 9.8f, dropBehind: 10.6f, fov: 67, fadeTime: 1);

    public override string ToString() => $"dropBehind:{dropBehind}";
}
