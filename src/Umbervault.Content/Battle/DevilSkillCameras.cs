using Umbervault.Content.Core.Templates;
using Umbervault.Content.Units;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Content.Battle;

using Camera = Umbervault.Engine.Rendering.Camera;

/// <summary>
/// The cut to a demon while it casts its skill: a camera of its own, set down at the demon and turned with it (a demon
/// casts the way it faces), swings from behind its shoulder round to its side, looking down on the floor
/// between the demon and where its skill lands, a melee demon's a step or two ahead, a ranged one's farther, far
/// enough back that the demon and its burst share the frame clear of the corner buttons, and hands the view back at
/// "End".
/// </summary>
public static class DevilSkillCameras
{
    const float FieldOfView = 42;

    /// <summary>
    /// The swing's stations about the floor under the focus, in the demon's frame, and when the camera passes each: it
    /// looks down on the focus at about fifty degrees, so that the rock the demon stands beside, between it and the
    /// camera, hides no more than its feet.
    /// </summary>
    static readonly (float Time, Vector3 At)[] Swing = [(0, new(-2.5f, 10f, -7f)), (1.1f, new(5f, 9.5f, -5f)), (2.2f, new(7.5f, 9.5f, -1f))];

    [Template("Prefab/Camera/Devil_Skill_View/De001/De001_Skill_CameraView")] static SceneObject De001() => Build("De001");
    [Template("Prefab/Camera/Devil_Skill_View/De003/De003_Skill_CameraView")] static SceneObject De003() => Build("De003");
    [Template("Prefab/Camera/Devil_Skill_View/De005/De005_Skill_CameraView")] static SceneObject De005() => Build("De005");
    [Template("Prefab/Camera/Devil_Skill_View/De010/De010_Skill_CameraView")] static SceneObject De010() => Build("De010");

    /// <summary>
    /// Where the cut looks, in the demon's own frame: at chest height over the floor halfway to where its skill lands,
    /// the far side of its reach (a target stands a step beyond the reach's edge).
    /// </summary>
    public static Vector3 Focus(string family) => new(0, 0.8f, (UnitKinds.Of(family).Reach + 1) * 0.5f);

    static SceneObject Build(string family)
    {
        var focus = Focus(family);
        var swing = Swing.Select(s => (s.Time, At: s.At + new Vector3(0, 0, focus.Z))).ToArray();
        var root = new SceneObject(family + "_Skill_CameraView");
        var view = new SceneObject("Skill Camera");
        view.Transform.SetParent(root.Transform, worldPositionStays: false);
        view.Transform.LocalPosition = swing[0].At;
        view.Transform.LocalRotation = Rotations.Euler(CutCameras.Looking(swing[0].At, focus));
        CutCameras.Add(view, FieldOfView);

        var controller = new AnimatorController(root.Name);
        var end = controller.AddState(CameraItem.EndState);
        var clip = new AnimationClip("Skill")
            .Curve(view.Name, TransformProperty.Position, [.. swing.Select(s => new Keyframe(s.Time, s.At))])
            .Curve(view.Name, TransformProperty.Rotation, [.. swing.Select(s => new Keyframe(s.Time, CutCameras.Looking(s.At, focus)))]);
        controller.DefaultState = controller.AddState("Skill", clip);
        controller.DefaultState.Then(end);
        root.AddComponent<Animator>().Controller = controller;
        root.AddComponent<CameraItem>();
        return root;
    }
}
