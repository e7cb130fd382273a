/*
 * Hands the fog shader its inputs: Prepare builds a view-to-world matrix from the camera and
 * copies the Settings record into the pass's named parameter tables. The tables hold copies, so a
 * changed setting or a replaced Settings object reaches the shader only at the next Prepare. The
 * keys must match the shader's names letter for letter, odd spellings included.
 */
namespace Swerve.Game.Presentation;

/// <summary>Draws haze over the finished picture. It costs a pass over every pixel, so the races use the plain fog instead.</summary>
public sealed class AtmosphericFogRenderFeature() : FullScreenPass("Mirak/AtmosphericFog")
{
    public Settings settings { get; set; } = new();

    public override void Prepare(Camera camera)
    {
        // Rotation comes first and translation second, because these matrices act on row vectors;
        // swapped, the eye's position would itself be turned about the world's origin. The node's
        // scale is left out, so distances stay in world units.
        Matrices["_InverseView"] = Matrix4x4.CreateFromQuaternion(camera.Node.Rotation) * Matrix4x4.CreateTranslation(camera.Eye);
        Colors["_Color"] = settings.color;
        Colors["_SunColor"] = settings.sunColor;
        Floats["_FogDensity"] = settings.fogDensity;
        Floats["_FogDensityPower"] = settings.fogDensityPower;
        Floats["_SkyAlpha"] = settings.skyAlpha;
        Ints["_UseHeightFog"] = settings.useHeightFog ? 1 : 0;
        Floats["_FogHeightStart"] = settings.fogHeightStart;
        Floats["_FogHeightEnd"] = settings.fogHeightEnd;
        Floats["_FogHeightPower"] = settings.fogHeightPower;
        Floats["_ExtraFogHeightEnd"] = settings.extraFogHeightEnd;
        Floats["_ExtraFogHeightPower"] = settings.extraFogHeightPower;
        Floats["_DirectionalIntesity"] = settings.directionalIntesity;
        Floats["_DirectionalPower"] = settings.directionalPower;
    }

    public sealed record Settings
    {
        public Color color { get; set; } = new(0.7490196f, 0.8901961f, 1);
        public Color sunColor { get; set; } = new(0.8773585f, 0.8098478f, 0.6911268f);
        public float fogDensity { get; set; } = 0.01f;
        public float fogDensityPower { get; set; } = 1;
        public float skyAlpha { get; set; } = 1;
        public bool useHeightFog { get; set; }
        public float fogHeightStart { get; set; }
        public float fogHeightEnd { get; set; } = 30;
        public float fogHeightPower { get; set; } = 0.5f;
        public float extraFogHeightEnd { get; set; }
        public float extraFogHeightPower { get; set; } = 0.5f;
        public float directionalIntesity { get; set; } = 1;
        public float directionalPower { get; set; } = 1;
    }
}
