using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Carries the scene's lights and render settings into a camera's lighting: the first directional light is the
/// sun, and the point lights nearest the camera, up to what the shader takes, light the rest.
/// </summary>
public sealed class EngineLighting
{
    const float NoFog = WorldLighting.NoFog;
    readonly List<(float Distance, PointLight Light)> points = [];

    public void Apply(WorldLighting lighting, Vector3 eye)
    {
        lighting.Ambient = Rgb(RenderSettings.AmbientColor);
        lighting.FogColor = Rgb(RenderSettings.FogColor);
        lighting.FogRange = RenderSettings.Fog ? new Vector2(RenderSettings.FogStart, RenderSettings.FogEnd) : new Vector2(NoFog, NoFog + 1);
        lighting.SunColor = Vector3.Zero;
        lighting.Edge = default;
        points.Clear();
        var sunFound = false;
        var lights = Light.Active;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!light.IsActiveAndEnabled) continue;
            var color = Rgb(light.Color) * light.Intensity;
            if (light.Kind == LightKind.Directional)
            {
                if (sunFound) continue;
                sunFound = true;
                lighting.SunDirection = light.Transform.Forward;
                lighting.SunColor = color;
                continue;
            }
            var position = light.Transform.Position;
            points.Add((Vector3.Distance(position, eye) - light.Range, new PointLight(position, color, light.Range)));
        }
        points.Sort(NearestFirst.Order);
        for (var i = 0; i < points.Count && lighting.Lights.Count < Shaders.MaxPointLights; i++)
            lighting.Lights.Add(points[i].Light);
    }

    /// <summary>
    /// The light of a model standing in a panel: a warm key light over the viewer's left shoulder and a soft fill,
    /// without fog. The world's own lights stand around the world's origin, where the interface's root also is, so
    /// they would light a panel's model by accident.
    /// </summary>
    public static void ApplyStage(WorldLighting lighting, Quaternion view)
    {
        lighting.Lights.Clear();
        lighting.Edge = default;
        lighting.FogRange = new Vector2(NoFog, NoFog + 1);
        lighting.SunDirection = Vector3.Normalize(Vector3.Transform(new Vector3(0.45f, -0.55f, 0.7f), view));
        lighting.SunColor = new Vector3(0.95f, 0.88f, 0.78f);
        lighting.Ambient = new Vector3(0.4f, 0.36f, 0.44f);
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>One comparer for good: sorting with a lambda would allocate a wrapper every frame.</summary>
    sealed class NearestFirst : IComparer<(float Distance, PointLight Light)>
    {
        public static readonly NearestFirst Instance = new();
        // Sorting through a comparer object makes a delegate of it every call; this one is made once.
        public static readonly Comparison<(float Distance, PointLight Light)> Order = Instance.Compare;

        public int Compare((float Distance, PointLight Light) a, (float Distance, PointLight Light) b) => a.Distance.CompareTo(b.Distance);
    }
}
