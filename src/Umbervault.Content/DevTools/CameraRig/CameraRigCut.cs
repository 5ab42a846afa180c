using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Content.DevTools.CameraRig;

/// <summary>
/// A two-shot cut in camera items: a sweep past the throne that keeps looking at it, then a slow circle round the
/// vault; each item reaches "End" when its flight is over, which starts the next one and removes itself.
/// </summary>
public static class CameraRigCut
{
    public const string SweepState = "Sweep";
    public const string CircleState = "Circle";
    public const float CutDepth = 3;

    /// <summary>The first item of the cut, as a template outside the scene.</summary>
    public static CameraItem Build(Transform throne, Transform vault)
    {
        using (TemplateScope.Begin())
        {
            var circle = Item("Cut Circle", CircleState, Circle(vault.Position), vault);
            var sweep = Item("Cut Sweep", SweepState,
                new AnimationClip(SweepState).Curve("", TransformProperty.Position,
                    new Keyframe(0, new Vector3(-12, 7, -10)), new Keyframe(1.5f, new Vector3(-2, 3.5f, -4)), new Keyframe(3, new Vector3(10, 6, -8))),
                throne);
            sweep.nextItem = circle;
            return sweep;
        }
    }

    static AnimationClip Circle(Vector3 around)
    {
        var keys = new Keyframe[9];
        for (int i = 0; i < keys.Length; i++)
        {
            float angle = MathF.PI * (1.5f - i / 4f);
            keys[i] = new Keyframe(i * 0.5f, around + new Vector3(MathF.Cos(angle) * 5, 3.5f, MathF.Sin(angle) * 5));
        }
        return new AnimationClip(CircleState).Curve("", TransformProperty.Position, keys);
    }

    static CameraItem Item(string name, string state, AnimationClip flight, Transform lookAt)
    {
        var item = new SceneObject(name);
        var camera = item.AddComponent<Camera>();
        camera.Depth = CutDepth;
        camera.FieldOfView = 45;
        camera.BackgroundColor = Color.FromHex("07050a");
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI);
        var controller = new AnimatorController(name);
        var end = controller.AddState(CameraItem.EndState);
        controller.DefaultState = controller.AddState(state, flight).Then(end);
        item.AddComponent<Animator>().Controller = controller;
        var cameraItem = item.AddComponent<CameraItem>();
        cameraItem.updateLook = true;
        cameraItem.initLook = true;
        cameraItem.target = lookAt;
        item.Transform.Rotation = Rotations.LookRotation(Vector3.UnitZ);
        return cameraItem;
    }
}
