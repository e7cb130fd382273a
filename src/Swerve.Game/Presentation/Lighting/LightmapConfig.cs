/*
 * Swaps whole sets of lighting in and out as configurations are created and destroyed. Creation
 * captures the lighting in force, applies the stored Setting and pushes the configuration on a
 * shared stack; destruction pops the stack and lets the entry below take over again. The stack
 * expects the configuration created last to be destroyed first. StoreSettings and ApplyConfig
 * mirror each other, so a value added to one needs its counterpart in the other.
 */
namespace Swerve.Game.Presentation;

/// <summary>Puts its stored lighting in force while it lives, then hands over to the configuration below it.</summary>
public class LightmapConfig : Component
{
    static readonly PerRun<Stack<LightmapConfig>> Live = new(() => []);
    static readonly PerRun<LightmapConfig?> InForce = new();

    public static LightmapConfig? sInstance => InForce.Value;

    static Stack<LightmapConfig> sConfigStack => Live.Value;

    public SettingProperty? Setting { get; set; }

    /// <summary>The lighting that was found when this configuration took over.</summary>
    public SettingProperty? OriginalSetting { get; private set; }

    Lightmapped? Terrain => Node.AllBelow<Lightmapped>().FirstOrDefault(use => use.IsTerrain);

    public void StoreCurrentConfig() => Setting = Capture();

    public void RestoreLightmapConfig()
    {
        // OriginalSetting is null until a stored Setting has been applied, and then there is
        // nothing to undo. The stack and sInstance stay as they are.
        if (OriginalSetting is not null)
            ApplyConfig(OriginalSetting);
    }

    protected override void OnCreate()
    {
        SwichLightmapConfig();
        sConfigStack.Push(this);
    }

    protected override void OnDestroy()
    {
        if (sConfigStack.TryPop(out _) && sConfigStack.TryPeek(out var below))
            below.SwichLightmapConfig();
    }

    protected virtual void StoreSettings(SettingProperty setting)
    {
        var (air, lighting) = (Atmosphere.Current, SceneLighting.Instance);
        setting.Skybox = air.Sky;
        (setting.AmbientColor, setting.AmbientMode) = (lighting.AmbientColor, lighting.AmbientMode);
        (setting.SkyColor, setting.EquatorColor, setting.GroundColor) = (air.AmbientSky, air.AmbientEquator, air.AmbientGround);
        (setting.UseFog, setting.FogColor, setting.FogMode, setting.FogDensity) = (air.HasFog, air.FogColor, lighting.FogMode, lighting.FogDensity);
        (setting.LinearFogStartDistance, setting.LinearFogEndDistance) = (air.FogStart, air.FogEnd);
        setting.LightmapsColor = [.. lighting.Lightmaps.Select(map => map.Color)];
        setting.LightmapsDir = [.. lighting.Lightmaps.Select(map => map.Direction)];
        setting.ShadowMask = [.. lighting.Lightmaps.Select(map => map.ShadowMask)];
        // Only meshes that have a lightmap are recorded. The terrain is stored apart because its
        // entry has no renderer to find it by.
        setting.RendererInfos =
        [
            .. Node.AllBelow<Lightmapped>()
                .Where(use => use is { IsTerrain: false, Index: not Lightmapped.None })
                .Select(use => new RendererInfo(use.Node.TryGet<MeshView>(), use.Index, use.OffsetScale)),
        ];
        if (Terrain is { } terrain)
            setting.TerrainRendererInfo = new RendererInfo(null, terrain.Index, terrain.OffsetScale);
    }

    protected virtual void ApplyConfig(SettingProperty setting)
    {
        var (air, lighting) = (Atmosphere.Current, SceneLighting.Instance);
        air.Sky = setting.Skybox;
        (lighting.AmbientColor, lighting.AmbientMode) = (setting.AmbientColor, setting.AmbientMode);
        (air.AmbientSky, air.AmbientEquator, air.AmbientGround) = (setting.SkyColor, setting.EquatorColor, setting.GroundColor);
        (air.HasFog, air.FogColor, lighting.FogMode, lighting.FogDensity) = (setting.UseFog, setting.FogColor, setting.FogMode, setting.FogDensity);
        (air.FogStart, air.FogEnd) = (setting.LinearFogStartDistance, setting.LinearFogEndDistance);
        // This must follow the ambient colours and fog distances above, since it overwrites them
        // for the modes that Atmosphere lacks. With a density of 0.02, exponential fog runs from 0
        // to 4 / 0.02 = 200, and squared exponential fog from 0 to 2 / 0.02 = 100.
        lighting.ApplyModes(air);
        // The colour maps decide how many lightmaps there are; a missing or shorter direction or
        // shadow list leaves null in those places.
        lighting.Lightmaps =
        [
            .. (setting.LightmapsColor ?? [])
                .Select((color, i) => new Lightmap(color, setting.LightmapsDir?.ElementAtOrDefault(i), setting.ShadowMask?.ElementAtOrDefault(i))),
        ];
        foreach (var info in setting.RendererInfos)
            Assign(info.renderer.IfAlive()?.Node.GetOrAdd<Lightmapped>(), info);
        Assign(Terrain, setting.TerrainRendererInfo);
    }

    /// <summary>
    /// Does nothing when there is no target, which covers a renderer that is gone and a scene
    /// without terrain.
    /// </summary>
    static void Assign(Lightmapped? use, RendererInfo info)
    {
        use?.Index = info.LightmapIndex;
        use?.OffsetScale = info.LightmapOffsetScale;
    }

    void SwichLightmapConfig()
    {
        // The configuration becomes the current instance even when it has no stored lighting; the
        // scene then keeps the lighting it has.
        InForce.Value = this;
        if (Setting is null)
            return;
        // The capture has to come before ApplyConfig, or it would record this configuration's own
        // lighting. It is taken anew at each takeover.
        OriginalSetting = Capture();
        ApplyConfig(Setting);
    }

    SettingProperty Capture()
    {
        var setting = new SettingProperty();
        // Going through the virtual method lets a subclass's extra values reach both
        // StoreCurrentConfig and OriginalSetting.
        StoreSettings(setting);
        return setting;
    }
}
