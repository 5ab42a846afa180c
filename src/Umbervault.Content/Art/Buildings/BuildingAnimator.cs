using Umbervault.Content.Art.Motion;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings;

/// <summary>
/// The animator of building art: standing still, shuddering when hit, collapsing into its ruin, bouncing while it
/// is upgraded and popping up when placed or finished. A trap adds its own attack.
/// </summary>
public static class BuildingAnimator
{
    public static Animator Attach(SceneObject art, AnimationClip? attack = null)
    {
        var controller = new AnimatorController(art.Name);
        var normal = controller.AddState(BuildingStates.Normal, Clip(BuildingStates.Normal, true, (0, Vector3.Zero, 1, 0), (1, Vector3.Zero, 1, 0)));
        controller.AddState(BuildingStates.Hit, Clip(BuildingStates.Hit, false,
            (0, Vector3.Zero, 1, 0), (0.04f, new(0.05f, 0, -0.03f), 0.97f, 0), (0.09f, new(-0.04f, 0, 0.03f), 1.02f, 0),
            (0.14f, new(0.02f, 0, -0.01f), 0.99f, 0), (0.2f, Vector3.Zero, 1, 0))).Then(normal);
        controller.AddState(BuildingStates.Dead, Clip(BuildingStates.Dead, false,
            (0, Vector3.Zero, 1, 0), (0.1f, new(0, 0.05f, 0), 1.04f, 0), (0.35f, new(0, -0.3f, 0), 0.6f, 0.6f), (0.4f, new(0, -0.4f, 0), 0.001f, 1.05f), (0.55f, Vector3.Zero, 0.001f, 1))
            .Event(0, ArtEvents.PlaySound, "Hit_Heavy").Event(0.3f, ArtEvents.PlaySound, "Stone_Drop"));
        controller.AddState(BuildingStates.UpLeveling, Clip(BuildingStates.UpLeveling, true,
            (0, Vector3.Zero, 1, 0), (0.3f, new(0, 0.04f, 0), 1.02f, 0), (0.6f, Vector3.Zero, 1, 0)).Event(0.3f, ArtEvents.PlaySound, "Hammer"));
        controller.AddState(BuildingStates.UpLevelOver, Clip(BuildingStates.UpLevelOver, false,
            (0, Vector3.Zero, 1, 0), (0.12f, new(0, 0.1f, 0), 1.08f, 0), (0.3f, Vector3.Zero, 0.97f, 0), (0.45f, Vector3.Zero, 1, 0))
            .Event(0, ArtEvents.PlaySound, "Upgrade")).Then(normal);
        controller.AddState(BuildingStates.Show, Clip(BuildingStates.Show, false,
            (0, Vector3.Zero, 0.001f, 0), (0.2f, new(0, 0.05f, 0), 1.1f, 0), (0.35f, Vector3.Zero, 0.95f, 0), (0.45f, Vector3.Zero, 1, 0))
            .Event(0, ArtEvents.PlaySound, "Build_Done")).Then(normal);
        if (attack is not null) controller.AddState(BuildingStates.Attack, attack).Then(normal);
        controller.DefaultState = normal;
        var animator = art.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>Keys of the standing art's place and size, and the ruin's size.</summary>
    static AnimationClip Clip(string name, bool loop, params (float Time, Vector3 Shift, float Scale, float Ruin)[] keys) =>
        new AnimationClip(name) { Loop = loop }
            .Curve(BuildingStates.Standing, TransformProperty.Position, [.. keys.Select(k => new Keyframe(k.Time, k.Shift))])
            .Curve(BuildingStates.Standing, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Scale)))])
            .Curve(BuildingStates.Ruin, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Ruin)))]);
}
