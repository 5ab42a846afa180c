using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Dungeon;

/// <summary>
/// The light of the dungeon under the rock: a dim, cold moon of a sun, violet shade, and fog that swallows the
/// map's edge, so the lamps and the lit rooms are what the eye finds.
/// </summary>
public static class DungeonLight
{
    public static Light Build()
    {
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 30;
        RenderSettings.FogEnd = 58;
        RenderSettings.AmbientColor = new Color(0.2f, 0.17f, 0.27f);
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.82f, 0.72f, 0.66f);
        sun.Intensity = 0.9f;
        sun.Transform.Forward = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));
        return sun;
    }
}
