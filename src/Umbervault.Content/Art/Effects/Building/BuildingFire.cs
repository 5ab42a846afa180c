using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Effects.Building;

/// <summary>
/// The fire of a badly damaged room of a width (3 and up): tongues of flame at spots spread over the room, a
/// smudge of smoke above, embers and a restless orange light. It loops for as long as the building shows it.
/// </summary>
public static class BuildingFire
{
    public const int FirstWidth = 3;

    public static SceneObject Build(int width)
    {
        var root = new SceneObject($"Bu_{width}_fire");
        var random = new Seeded(width * 31);
        float reach = width / 2f - 0.6f;
        int tongues = 2 + width;
        for (int i = 0; i < tongues; i++)
        {
            float angle = MathF.Tau * i / tongues + random.Range(-0.4f, 0.4f), distance = i == 0 ? 0 : reach * random.Range(0.5f, 1f);
            var at = new Vector3(MathF.Cos(angle) * distance, 0.15f, MathF.Sin(angle) * distance);
            var flame = Particles.Flame(root.Transform, at, random.Range(2.6f, 3.6f));
            flame.EmissionRate = 24;
            flame.StartLifetime = 0.7f;
            flame.MaxParticles = 30;
        }
        var smoke = Particles.Motes(root.Transform, new Vector3(0, 1.0f, 0), Palette.Soot.Lighten(0.15f), reach * 0.7f, 3 + width);
        smoke.SharedMaterial = Surfaces.Smoke;
        smoke.StartColor = Palette.Soot.Lighten(0.1f).WithAlpha(0.55f);
        smoke.EndColor = Palette.Ash.WithAlpha(0);
        smoke.StartSize = 0.5f;
        smoke.EndSizeScale = 3.2f;
        smoke.StartSpeed = 0.6f;
        smoke.GravityModifier = -0.08f;
        Particles.Motes(root.Transform, new Vector3(0, 0.6f, 0), Palette.Ember, reach, 6 + 2 * width);
        var light = ArtObjects.Glow(root.Transform, new Vector3(0, 1.2f, 0), Palette.Ember, 2.2f, 2.5f + width);
        var flicker = light.SceneObject.AddComponent<Flicker>();
        flicker.Speed = 11;
        flicker.Depth = 0.45f;
        return root;
    }
}
