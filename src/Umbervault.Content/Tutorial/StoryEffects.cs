/*
 * Builds two one-shot effects as scene objects, each offered under the template key in its
 * attribute. Both methods hang particles and a glow named "Flash" under a fresh root, then pass it
 * to Once, which adds the animator that times the effect. The fire has no motion of its own in
 * that animator, while the lightning also brings a clip that scales its bolt.
 */
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Tutorial.Chapters;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// The story's two great blows: hellfire bursting from the guild hall, and a golden bolt of lightning that falls
/// on a room and leaves sparks behind. Both play once and remove themselves.
/// </summary>
public static class StoryEffects
{
    [Template(TeachStoryState.GuildRoomEffect)]
    static SceneObject Hellfire()
    {
        var root = new SceneObject("VFX_De001_Skill03_3");
        var fire = Particles.Sparks(root.Transform, new Vector3(0, 0.5f, 0), Palette.Ember.Lighten(0.2f), 60);
        fire.PlayOnEnable = true;
        fire.StartSize = 0.4f;
        fire.StartSpeed = 5f;
        fire.StartLifetime = 1f;
        fire.ShapeRadius = 3f;
        // Alpha 0 at the end of the colour range lets the sparks fade out instead of vanishing at
        // full strength.
        fire.EndColor = Palette.Lava.Shade(0.4f).WithAlpha(0);
        var flames = Particles.Flame(root.Transform, new Vector3(0, 0.2f, 0), 3);
        flames.PlayOnEnable = true;
        ArtObjects.Glow(root.Transform, new Vector3(0, 1.5f, 0), Palette.Ember, 5f, 12f, "Flash");
        return Once(root, 2.5f);
    }

    [Template(TeachStoryState.LightningEffect)]
    static SceneObject Lightning()
    {
        var root = new SceneObject("VFX_De010_Skill03_Gold");
        var bolt = ArtObjects.Solid("Bolt", root.Transform, b =>
        {
            // A jagged column of light from the sky to the floor.
            float[] xs = [0, 0.35f, -0.25f, 0.3f, -0.2f, 0.1f, 0];
            // Seven offsets make six boxes, since each box spans a pair of neighbours.
            for (int i = 0; i < xs.Length - 1; i++)
            {
                // Each box is 2.4 tall, counted down from 14. The last would run from 2 to -0.4,
                // so its lower edge is held at 0 below to keep the bolt out of the floor.
                float y0 = 14 - i * 2.4f, y1 = 14 - (i + 1) * 2.4f;
                float x = (xs[i] + xs[i + 1]) * 0.5f;
                b.Box(new Vector3(x - 0.12f, Math.Max(0, y1), -0.12f), new Vector3(x + 0.12f, y0, 0.12f), Paint.Of(Palette.Gold.Lighten(0.6f), 0));
            }
        }, 3, Surfaces.Glow);
        var sparks = Particles.Sparks(root.Transform, new Vector3(0, 0.3f, 0), Palette.Gold.Lighten(0.4f), 40);
        sparks.PlayOnEnable = true;
        sparks.StartSpeed = 6f;
        sparks.StartLifetime = 0.7f;
        ArtObjects.Glow(root.Transform, new Vector3(0, 2, 0), Palette.Gold, 8f, 14f, "Flash");
        // The curve finds the bolt by its object name. The bolt swells to 1.4 times its width by
        // 0.35 s and shrinks to almost nothing by 0.6 s, with its height unchanged; the rest of
        // the 1.6 s is left to the sparks.
        var clip = new AnimationClip("Play")
            .Curve(bolt.Name, TransformProperty.Scale, new Keyframe(0, new Vector3(1)), new Keyframe(0.35f, new Vector3(1.4f, 1, 1.4f)), new Keyframe(0.6f, new Vector3(0.001f, 1, 0.001f)));
        return Once(root, 1.6f, clip);
    }

    static SceneObject Once(SceneObject root, float seconds, AnimationClip? play = null)
    {
        var controller = new AnimatorController(root.Name);
        var end = controller.AddState(EffectOnce.EndState, new AnimationClip("End"));
        play ??= new AnimationClip("Play");
        // Overwrites the length of a clip passed in, so the seconds argument decides how long Play
        // lasts, even past the clip's last keyframe.
        play.Length = seconds;
        // Play is the default state, so it starts first and leads on to the end state that
        // EffectOnce names.
        controller.DefaultState = controller.AddState("Play", play).Then(end);
        var once = root.AddComponent<EffectOnce>();
        once.ani = root.AddComponent<Animator>();
        once.ani.Controller = controller;
        return root;
    }
}
