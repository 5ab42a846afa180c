/*
 * Checks how EngineLighting fills a WorldLighting from the scene's lights and the static
 * RenderSettings. Place puts lights into a freshly reset engine, and Apply then gathers them for a
 * viewer at the given point, here the origin.
 */
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Desktop.Tests.Rendering;

[Collection(EngineState.Name)]
public class EngineLightingTests
{
    static Light Place(LightKind kind, Vector3 position, float range = 5, string name = "Light")
    {
        var light = new SceneObject(name).AddComponent<Light>();
        light.Kind = kind;
        light.Range = range;
        light.Transform.Position = position;
        return light;
    }

    [Fact]
    public void The_first_directional_light_is_the_sun_and_the_nearest_point_lights_light_the_rest()
    {
        EngineRuntime.Reset();
        var sun = Place(LightKind.Directional, Vector3.Zero, name: "Sun");
        sun.Color = new Color(0.5f, 0.4f, 0.3f);
        sun.Intensity = 2;
        sun.Transform.Forward = new Vector3(0, -1, 0);
        Place(LightKind.Directional, Vector3.Zero, name: "Second sun").Color = Color.Red;
        // Twelve lights at z = 10 to 120, more than the limit, so some must be left out. With a
        // range of 5 none of them reaches the viewer: they are picked by distance alone.
        for (var i = 0; i < 12; i++)
            Place(LightKind.Point, new Vector3(0, 0, 10 + i * 10));
        var lighting = new WorldLighting();

        new EngineLighting().Apply(lighting, Vector3.Zero);

        // Colour times intensity, so 0.5, 0.4, 0.3 doubled. The second sun's red adds nothing.
        Assert.Equal(new Vector3(1, 0.8f, 0.6f), lighting.SunColor);
        Assert.True(Vector3.Distance(new Vector3(0, -1, 0), lighting.SunDirection) < 1e-4f);
        Assert.Equal(Shaders.MaxPointLights, lighting.Lights.Count);
        // The eight nearest, at z = 10 to 80, nearest first.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => 10f + i * 10), lighting.Lights.Select(l => l.Position.Z));
    }

    [Fact]
    public void Fog_follows_the_render_settings_and_a_scene_without_a_sun_is_lit_by_ambient_alone()
    {
        EngineRuntime.Reset();
        // Edge starts out filled to show that Apply resets what an earlier use left behind.
        var lighting = new WorldLighting { Edge = (Vector2.One, 1, 2) };
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 12;
        RenderSettings.FogEnd = 40;
        RenderSettings.AmbientColor = new Color(0.1f, 0.2f, 0.3f);

        new EngineLighting().Apply(lighting, Vector3.Zero);

        Assert.Equal(new Vector2(12, 40), lighting.FogRange);
        Assert.Equal(new Vector3(0.1f, 0.2f, 0.3f), lighting.Ambient);
        Assert.Equal(Vector3.Zero, lighting.SunColor);
        Assert.Equal(default, lighting.Edge);
        RenderSettings.Fog = false;
        new EngineLighting().Apply(lighting, Vector3.Zero);
        // With fog off the range starts beyond 1000 instead of keeping the 12 set above.
        Assert.True(lighting.FogRange.X > 1000);
    }
}
