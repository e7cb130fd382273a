/*
 * Tests lighting that scene objects hand on to one another, looks that change over time, car
 * shadows and the inputs of the fog shader. An empty Playtest is made for each test and disposed
 * after it. LightmapConfig components stack up as their nodes are created and give way as the
 * nodes are destroyed, with the result visible in the shared Atmosphere.Current and
 * SceneLighting.Instance. The Config and Surface helpers build the nodes that the tests combine.
 */
using System.Text.RegularExpressions;
using Swerve.Content.Models;

namespace Swerve.Tests.Game.Presentation;

public sealed class LightingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    readonly Playtest _game = Playtest.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Lighting_is_handed_down_the_stack_and_the_last_one_stays()
    {
        var lower = Config(new SettingProperty { FogColor = Red });
        var upper = Config(new SettingProperty { FogColor = Blue, LightmapsColor = [new VectorPicture("baked")] });
        // A config without a setting joins the stack but changes nothing, so the upper one's fog
        // and lightmap stay in force.
        var blank = Config(null);
        Assert.Equal((Blue, 1), (Atmosphere.Current.FogColor, SceneLighting.Instance.Lightmaps.Count));

        // Restoring from the upper config brings back the lighting beneath it, although its node
        // still exists.
        upper.RestoreLightmapConfig();
        Assert.Equal(Red, Atmosphere.Current.FogColor);

        blank.Node.DestroyNow();
        Assert.Equal((upper, Blue), (LightmapConfig.sInstance, Atmosphere.Current.FogColor));

        // Once the last config has gone there is nothing to fall back on, so its lighting stays.
        // The lightmap list is empty because the lower setting has none.
        upper.Node.DestroyNow();
        lower.Node.DestroyNow();
        Assert.Equal((lower, Red), (LightmapConfig.sInstance, Atmosphere.Current.FogColor));
        Assert.Empty(SceneLighting.Instance.Lightmaps);
    }

    [Fact]
    public void Stored_lighting_brings_back_the_fog_the_ambient_light_and_the_lightmap_assignments()
    {
        var (wall, terrain) = (new Lightmapped { Index = 2 }, new Lightmapped { Index = 5, IsTerrain = true });
        var below = Config(new SettingProperty { AmbientMode = AmbientMode.Flat, AmbientColor = Red, FogMode = FogMode.Exponential, FogDensity = 0.01f });
        below.Node.With(Surface("Wall").With(wall), new Node("Terrain").With(terrain));
        // The surfaces must hang below the node before this call, since it records the indices 2
        // and 5 that are wiped further down and must come back.
        below.StoreCurrentConfig();

        var above = Config(new SettingProperty());
        wall.Index = terrain.Index = 0;
        above.Node.DestroyNow();

        // Neither expected light value is set directly: flat ambient light must give its colour to
        // the ground, and exponential fog of density 0.01 must give an end of 400.
        Assert.Equal((2, 5, Red, 400), (wall.Index, terrain.Index, Atmosphere.Current.AmbientGround, Atmosphere.Current.FogEnd));
    }

    [Fact]
    public void Looks_loop_from_their_phase_and_rest_while_paused()
    {
        var fade = new Gradient((0, Red), (1, Blue));
        var street = new Node("Street", Surface("Neon sign"), Surface("Neon tube"), Surface("River"), Surface("River mouth"));
        var (light, materials) = (street.Add<Light>(), street.AllBelow<MeshView>().Select(view => view.Material).ToArray());
        materials[3].PictureOffset = new Vector2(0, 7);
        street.With(
            new LightController { lightSelf = light, animTime = 2, startPercent = 0.5f, curveIntensity = new((0, 0), (1, 4)), gradientColor = fade },
            new MaterialColorGradient { meshRenderer = street, animTime = 2, materialsName = ["Neon"], gradient = [fade] },
            new RiverMaterialAnim { meshRenderer = street, animTime = 2, materialsName = "River", offsetEndNum = 8 });

        // 3.5 seconds are 1.75 loops of 2 seconds. The light starts half a loop ahead, so it
        // stands at 0.25: intensity 4 x 0.25 = 1 and blue 0.25. The other two stand at 0.75: blue
        // 0.75 and offset 8 x 0.75 = 6.
        _game.Step().Wait(3.5f);
        // With time stopped, the extra second must not move any of these values.
        Time.Scale = 0;
        _game.Wait(1);

        Assert.Equal(1, light.Intensity, 0.05f);
        Assert.Equal(0.25f, Atmosphere.Current.SunColor.B, 0.03f);
        Assert.Equal(0.75f, materials[0].Color.B, 0.02f);
        Assert.Equal(6, materials[3].PictureOffset.X, 0.1f);
        // Two materials begin with each name. The colour goes to the first match and the offset to
        // the last, and the offset's own Y of 7 is kept.
        Assert.Equal((Color.White, Vector2.Zero, 7), (materials[1].Color, materials[2].PictureOffset, materials[3].PictureOffset.Y));
    }

    /// <summary>
    /// The shadow hangs on the car, so in flight its local Y must cancel the height: at 3 it is -3,
    /// with alpha 1 - 3/9. The drop ends at lowest, so at height 20 it is -6.5. Flying down it sits
    /// 0.5 higher, at -2.5, but fades by the full 3. In the normal state height has no effect and Y
    /// stays 0.03.
    /// </summary>
    [Theory]
    [InlineData(CarState.Normal, 4, 0.03f, 0.9019f)]
    [InlineData(CarState.FlyUp, 3, -3, 1 - 3 / 9f)]
    [InlineData(CarState.FlyUp, 20, -6.5f, 1 - 6.5f / 9)]
    [InlineData(CarState.FlyDown, 3, -2.5f, 1 - 3 / 9f)]
    [InlineData(CarState.FlyUp, 3, 1, 1 - 1 / 9f, 1)]
    [InlineData(CarState.FlyUp, -2, 0.03f, 1 - 0.03f / 9, 1)]
    [InlineData(CarState.Normal, 3, 0.03f, 0.9019f, 1)]
    public void A_shadow_stays_down_and_fades_as_its_car_rises(CarState state, float height, float y, float alpha, float lowest = -6.5f)
    {
        var shadow = Surface("Shadow").With(new ShadowFollow { minValue = lowest });
        var car = new CarController { Enabled = false, body = new Node("Body") };
        new Template(() => new Node("Car", shadow).With(car)).Spawn();
        _game.Step();

        car.carState = state;
        car.Node.At(0, height, 0);
        _game.Step();

        Assert.Equal(y, shadow.LocalPosition.Y, 0.001f);
        Assert.Equal(alpha, shadow.Get<MeshView>().Material.Color.A, 0.001f);
    }

    [Fact]
    public void The_fog_pass_feeds_exactly_the_uniforms_of_its_shader()
    {
        var camera = new Node("Camera").At(1, 2, 3).Turned(0, 90, 0).Add<Camera>();
        var fog = camera.Node.Add<AtmosphericFogRenderFeature>();

        fog.Prepare(camera);

        var declared = Regex.Matches(File.ReadAllText(fog.ShaderPath), @"uniform \w+ (\w+);").Select(match => match.Groups[1].Value);
        // Both lists are sorted and compared whole, so a uniform that is never fed fails, and so
        // does a value the shader does not declare.
        Assert.Equal(declared.Order(), fog.Floats.Keys.Concat(fog.Ints.Keys).Concat(fog.Colors.Keys).Concat(fog.Matrices.Keys).Order());
        // A yaw of 90 degrees turns forward to +X, so a point 10 ahead of the camera at (1, 2, 3)
        // lies at (11, 2, 3).
        Assert.Equal(0, Vector3.Distance(new(11, 2, 3), Vector3.Transform(new Vector3(0, 0, 10), fog.Matrices["_InverseView"])), 0.001f);
    }

    static LightmapConfig Config(SettingProperty? setting) => new Node("Lighting").Add(new LightmapConfig { Setting = setting });

    static Node Surface(string material) => new Node(material).With(new MeshView(Meshes.Shadow, new Material(material)));
}
