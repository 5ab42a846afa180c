using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Motion;

/// <summary>
/// The outer object every unit's art sits in, which moves the whole body: the flinch of a hit (rocked back and
/// squashed), a stretch, a wobble and the two ways of being thrown out. Its clips key the object itself.
/// </summary>
public static class Reactions
{
    public const string ObjectName = "AniTransform";

    public static SceneObject Create(Transform? parent = null)
    {
        var outer = new SceneObject(ObjectName);
        if (parent is not null) outer.Transform.SetParent(parent, false);
        outer.AddComponent<Animator>().Controller = Controller();
        return outer;
    }

    public static AnimatorController Controller()
    {
        var controller = new AnimatorController(ObjectName);
        var none = controller.AddState(UnitStates.None, Clip(UnitStates.None, loop: false, (0, Vector3.Zero, Vector3.Zero, Vector3.One)));
        // A unit's entry waits for this state after its jump out, so it holds until the next reaction is played.
        var end = controller.AddState(UnitStates.End, Clip(UnitStates.End, loop: false, (0, Vector3.Zero, Vector3.Zero, Vector3.One)));
        controller.AddState(UnitStates.HitBack, Clip(UnitStates.HitBack, false,
            (0, Vector3.Zero, Vector3.Zero, Vector3.One),
            (0.06f, new Vector3(0, 0, -0.12f), new Vector3(-16, 0, 0), new Vector3(1.12f, 0.86f, 1.12f)),
            (0.16f, new Vector3(0, 0, -0.16f), new Vector3(-10, 0, 0), new Vector3(0.96f, 1.05f, 0.96f)),
            (0.32f, Vector3.Zero, Vector3.Zero, Vector3.One))).Then(none);
        controller.AddState(UnitStates.ScaleVertical, Clip(UnitStates.ScaleVertical, false,
            (0, Vector3.Zero, Vector3.Zero, Vector3.One),
            (0.1f, Vector3.Zero, Vector3.Zero, new Vector3(0.85f, 1.25f, 0.85f)),
            (0.25f, Vector3.Zero, Vector3.Zero, new Vector3(1.08f, 0.94f, 1.08f)),
            (0.4f, Vector3.Zero, Vector3.Zero, Vector3.One))).Then(none);
        controller.AddState(UnitStates.ScalePingpong, Clip(UnitStates.ScalePingpong, true,
            (0, Vector3.Zero, Vector3.Zero, Vector3.One),
            (0.2f, Vector3.Zero, Vector3.Zero, new Vector3(1.12f, 0.9f, 1.12f)),
            (0.4f, Vector3.Zero, Vector3.Zero, new Vector3(0.92f, 1.1f, 0.92f)),
            (0.6f, Vector3.Zero, Vector3.Zero, Vector3.One)));
        // Thrown up by a blow: a tumble or a spin, landing back where it stood.
        controller.AddState(UnitStates.JumpOut01, Clip(UnitStates.JumpOut01, false,
            (0, Vector3.Zero, Vector3.Zero, Vector3.One),
            (0.25f, new Vector3(0, 0.9f, -0.2f), new Vector3(-180, 0, 0), Vector3.One),
            (0.5f, Vector3.Zero, new Vector3(-360, 0, 0), new Vector3(1.15f, 0.85f, 1.15f)),
            (0.65f, Vector3.Zero, new Vector3(-360, 0, 0), Vector3.One))).Then(end);
        controller.AddState(UnitStates.JumpOut02, Clip(UnitStates.JumpOut02, false,
            (0, Vector3.Zero, Vector3.Zero, Vector3.One),
            (0.3f, new Vector3(0, 1.4f, 0), new Vector3(0, 360, 0), Vector3.One),
            (0.6f, Vector3.Zero, new Vector3(0, 720, 0), new Vector3(1.15f, 0.85f, 1.15f)),
            (0.75f, Vector3.Zero, new Vector3(0, 720, 0), Vector3.One))).Then(end);
        controller.DefaultState = none;
        return controller;
    }

    static AnimationClip Clip(string name, bool loop, params (float Time, Vector3 Position, Vector3 Rotation, Vector3 Scale)[] keys) =>
        new AnimationClip(name) { Loop = loop }
            .Curve("", TransformProperty.Position, [.. keys.Select(k => new Keyframe(k.Time, k.Position))])
            .Curve("", TransformProperty.Rotation, [.. keys.Select(k => new Keyframe(k.Time, k.Rotation))])
            .Curve("", TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, k.Scale))]);
}
