using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.Art.Effects.Building;

/// <summary>
/// The one-shot bursts of building work, each ending by itself: chips of rock off a room that is hit (by its
/// width), the cloud of a wall broken away, and the puff of dust and glitter where a building is set down.
/// </summary>
public static class Debris
{
    const float Seconds = 1.1f;

    /// <summary>Rock chips and grit bursting from the walls of a room that takes a blow.</summary>
    public static SceneObject RockBurst(int width)
    {
        var root = new SceneObject($"Bu_{width}_Rock");
        float size = width * 0.5f;
        var chips = Particles.Sparks(root.Transform, new Vector3(0, 0.6f, 0), Palette.RockTop.Lighten(0.1f), 8 + 3 * width);
        chips.SharedMaterial = Surfaces.Smoke;
        chips.StartColor = Palette.RockTop;
        chips.EndColor = Palette.Rock.WithAlpha(0);
        chips.StartSize = 0.09f;
        chips.GravityModifier = 1.4f;
        chips.StartSpeed = 2.6f;
        chips.ShapeRadius = size * 0.5f;
        var dust = Particles.Dust(root.Transform, new Vector3(0, 0.3f, 0), Palette.Ash.Lighten(0.2f), 4 + 2 * width);
        dust.ShapeRadius = size * 0.6f;
        return Once(root);
    }

    /// <summary>A wall cell breaking away: stones thrown out, a billow of dust.</summary>
    public static SceneObject WallBroken()
    {
        var root = new SceneObject("WallBroken");
        var stones = Particles.Sparks(root.Transform, new Vector3(0, 0.5f, 0), Palette.RockTop, 18);
        stones.SharedMaterial = Surfaces.Smoke;
        stones.StartColor = Palette.RockTop.Lighten(0.05f);
        stones.EndColor = Palette.Rock.WithAlpha(0);
        stones.StartSize = 0.14f;
        stones.GravityModifier = 1.6f;
        stones.StartSpeed = 3f;
        stones.ShapeRadius = 0.35f;
        var dust = Particles.Dust(root.Transform, new Vector3(0, 0.4f, 0), Palette.Flagstone.Mix(Palette.Ash, 0.5f), 16);
        dust.StartSize = 0.35f;
        dust.ShapeRadius = 0.45f;
        dust.StartLifetime = 1f;
        return Once(root);
    }

    /// <summary>Dust and a ring of glitter where a building of a width is set down.</summary>
    public static SceneObject BuildPuff(int width)
    {
        var root = new SceneObject($"Bu_{width}_Build");
        var dust = Particles.Dust(root.Transform, new Vector3(0, 0.1f, 0), Palette.Flagstone.Lighten(0.15f), 6 + 4 * width);
        dust.ShapeRadius = width * 0.4f;
        dust.StartSpeed = 1.2f;
        var glitter = Particles.Sparks(root.Transform, new Vector3(0, 0.3f, 0), Palette.Gold.Lighten(0.4f), 8 + 4 * width);
        glitter.ShapeRadius = width * 0.4f;
        glitter.GravityModifier = -0.2f;
        glitter.StartSpeed = 1.2f;
        return Once(root);
    }

    /// <summary>Makes the burst a one-shot effect: it plays on being shown and hands itself back at "End".</summary>
    static SceneObject Once(SceneObject root)
    {
        foreach (var system in root.GetComponentsInChildren<ParticleSystem>()) system.PlayOnEnable = true;
        var controller = new AnimatorController(root.Name);
        var end = controller.AddState(EffectOnce.EndState, new AnimationClip(EffectOnce.EndState));
        controller.DefaultState = controller.AddState("Play", new AnimationClip("Play") { Length = Seconds }).Then(end);
        var once = root.AddComponent<EffectOnce>();
        once.ani = root.AddComponent<Animator>();
        once.ani.Controller = controller;
        return root;
    }
}
