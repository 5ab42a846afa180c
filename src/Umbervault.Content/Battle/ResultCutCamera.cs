using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.Fight;

namespace Umbervault.Content.Battle;

using Camera = Umbervault.Engine.Rendering.Camera;

/// <summary>
/// The cut at a battle's end to the last attacker to fall or the last room to go: set down at it, a camera of its
/// own comes down from high over the attackers' side, closes in while it swings a little round, steep enough to
/// see down into a one-cell corridor between rock, holds on the wreck for a breath and hands the view back at
/// "End", when the result shows.
/// </summary>
public static class ResultCutCamera
{
    const float FieldOfView = 40;

    /// <summary>Where the camera looks: a little above the floor under the fallen thing, about a body's depth lying.</summary>
    static readonly Vector3 Focus = new(0, 0.4f, 0);

    /// <summary>
    /// The descent's stations about the fallen thing, and when the camera passes each; the last two hold still, near
    /// enough that a fallen troop stands out from the props around it and still lies whole in the screen's middle,
    /// and a room's ruin fills the screen.
    /// </summary>
    static readonly (float Time, Vector3 At)[] Descent =
        [(0, new(-1.5f, 15f, -11f)), (1.1f, new(0.8f, 8.9f, -5.6f)), (1.7f, new(1.1f, 7.26f, -4.2f)), (2.3f, new(1.15f, 7.14f, -4.07f))];

    /// <summary>How long the cut lasts before the result shows.</summary>
    public static float Seconds => Descent[^1].Time;

    [Template(FightResultState.CutPath)]
    static SceneObject Build()
    {
        var root = new SceneObject("Camera_CutPlace");
        var view = new SceneObject("Cut Camera");
        view.Transform.SetParent(root.Transform, worldPositionStays: false);
        view.Transform.LocalPosition = Descent[0].At;
        view.Transform.LocalRotation = Rotations.Euler(CutCameras.Looking(Descent[0].At, Focus));
        CutCameras.Add(view, FieldOfView);

        var controller = new AnimatorController(root.Name);
        var end = controller.AddState(CameraItem.EndState);
        var clip = new AnimationClip(FightResultState.CutAnimation)
            .Curve(view.Name, TransformProperty.Position, [.. Descent.Select(s => new Keyframe(s.Time, s.At))])
            .Curve(view.Name, TransformProperty.Rotation, [.. Descent.Select(s => new Keyframe(s.Time, CutCameras.Looking(s.At, Focus)))]);
        controller.DefaultState = controller.AddState(FightResultState.CutAnimation, clip);
        controller.DefaultState.Then(end);
        root.AddComponent<Animator>().Controller = controller;
        root.AddComponent<CameraItem>();
        return root;
    }
}
