using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.View;

namespace Umbervault.Content.Art.Effects.Building;

/// <summary>
/// The ball over a finished building that the player taps to collect it: a glowing golden orb with an upward
/// arrow in a turning brass ring, bobbing ("Idle"). Collected, it swells, bursts into sparks and is gone
/// ("Finish"), then rests out of sight ("End"). Its finish is long enough for the server's answer to arrive first.
/// </summary>
public static class LevelUpBall
{
    public const string Idle = "Idle";
    public const string Finish = "Finish";
    public const string End = "End";
    /// <summary>The part that turns to face the camera.</summary>
    public const string Ball = "Ball";
    public const float FinishSeconds = 1.6f;
    const float Height = 2.1f;

    public static SceneObject Build()
    {
        var root = new SceneObject("BudlindLevelUp");
        var ball = ArtObjects.Node(Ball, root.Transform, new Vector3(0, Height, 0));
        ArtObjects.Solid("Orb", ball.Transform, b =>
        {
            b.Orb(Vector3.Zero, 0.3f, new Paint(Palette.Gold, Palette.Gold.Lighten(0.4f), Palette.GoldDeep, 0.1f), 8, 3);
            // The arrow stands proud of the orb on the side that faces the camera.
            using (b.At(new Vector3(0, -0.02f, -0.3f)))
            {
                b.Extrude([new(-0.07f, -0.14f), new(0.07f, -0.14f), new(0.07f, 0.02f), new(0.15f, 0.02f), new(0, 0.17f), new(-0.15f, 0.02f), new(-0.07f, 0.02f)], 0.05f, Paint.Of(Palette.Bone.Lighten(0.5f), 0.02f));
            }
        }, 5, Surfaces.Glow);
        var ring = ArtObjects.Node("Ring", ball.Transform);
        ring.AddComponent<Spin>().DegreesPerSecond = 70;
        ArtObjects.Solid("Brass", ring.Transform, b =>
        {
            for (int i = 0; i < 10; i++)
                using (b.At(Vector3.Zero, new Vector3(0, i * 36, 0)))
                    b.Box(new Vector3(-0.1f, -0.025f, 0.4f), new Vector3(0.1f, 0.025f, 0.46f), Paint.Of(Palette.Brass, 0.04f));
            for (int i = 0; i < 4; i++)
                using (b.At(Vector3.Zero, new Vector3(0, i * 90 + 18, 0)))
                    b.Cone(new Vector3(0, -0.02f, 0.43f), 0.035f, 0.09f, Palette.Gold, 4);
        }, 6);
        ArtObjects.Glow(ball.Transform, Vector3.Zero, Palette.Gold, 1.4f, 3.5f);
        Particles.Motes(ball.Transform, Vector3.Zero, Palette.Gold.Lighten(0.4f), 0.4f, 5);
        var burst = Particles.Sparks(ball.Transform, Vector3.Zero, Palette.Gold.Lighten(0.3f), 36);
        burst.StartSpeed = 3.2f;
        burst.StartSize = 0.12f;
        burst.StartLifetime = 0.8f;
        var controller = new AnimatorController(root.Name);
        controller.DefaultState = controller.AddState(Idle, Keys(Idle, true, (0, 0, 1), (0.6f, 0.12f, 1.04f), (1.2f, 0, 1)));
        var end = controller.AddState(End, Keys(End, false, (0, 0, 0.001f)));
        controller.AddState(Finish, Keys(Finish, false, (0, 0, 1), (0.15f, 0.15f, 1.35f), (0.35f, 0.35f, 1.6f), (0.45f, 0.4f, 0.001f), (FinishSeconds, 0.4f, 0.001f))
            .Event(0.42f, EffectCue.BurstEvent)).Then(end);
        root.AddComponent<EffectCue>();
        root.AddComponent<Animator>().Controller = controller;
        // Turns the whole ball toward the camera about the vertical axis each time the pool shows it, so the
        // arrow on the orb's near side reads from wherever the player looks.
        root.AddComponent<BallUIView>();
        return root;
    }

    static AnimationClip Keys(string name, bool loop, params (float Time, float Rise, float Scale)[] keys) =>
        new AnimationClip(name) { Loop = loop }
            .Curve(Ball, TransformProperty.Position, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(0, Height + k.Rise, 0)))])
            .Curve(Ball, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Scale)))]);
}
