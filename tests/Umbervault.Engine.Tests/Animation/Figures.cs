using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Animation;

/// <summary>A small jointed figure and the controller its tests play.</summary>
public static class Figures
{
    /// <summary>
    /// Idle (looping, 1 s, swings "Arm" from 0 to 90 degrees about z, a "Step" at 0.5 s), Attack (0.5 s, events, then
    /// back to Idle), Run (while the bool "Run" holds), Dead (0.2 s, then End, which holds).
    /// </summary>
    public static AnimatorController Controller()
    {
        var idleClip = new AnimationClip("idle") { Loop = true, Length = 1 }
            .Curve("Arm", TransformProperty.Rotation, new Keyframe(0, Vector3.Zero), new Keyframe(1, new Vector3(0, 0, 90)))
            .Event(0.5f, "Step");
        var attackClip = new AnimationClip("attack") { Length = 0.5f }
            .Curve("Arm", TransformProperty.Position, new Keyframe(0, Vector3.Zero), new Keyframe(0.5f, new Vector3(0, 0, 1)))
            .Event(0.3f, "PlaySound", "atk012,0.5")
            .Event(0.2f, "HitTarget")
            .Event(0.4f, "Shake", "2");
        var controller = new AnimatorController("figure")
            .AddParameter("Attack", AnimatorParameterType.Trigger)
            .AddParameter("Run", AnimatorParameterType.Bool);
        var idle = controller.AddState("Idle", idleClip);
        var attack = controller.AddState("Attack", attackClip);
        var run = controller.AddState("Run");
        var dead = controller.AddState("Dead", new AnimationClip("dead") { Length = 0.2f });
        var end = controller.AddState("End");
        idle.AddTransition(attack).When("Attack");
        idle.AddTransition(run).When("Run");
        run.AddTransition(idle).When("Run", AnimatorConditionMode.IfNot);
        attack.Then(idle);
        dead.Then(end);
        return controller;
    }

    public static (Animator Animator, Transform Arm, EventReceiver Events) Build(AnimatorController? controller = null)
    {
        var body = new SceneObject("Imp");
        var arm = new SceneObject("Arm");
        arm.Transform.SetParent(body.Transform, false);
        var events = body.AddComponent<EventReceiver>();
        var animator = body.AddComponent<Animator>();
        animator.Controller = controller ?? Controller();
        return (animator, arm.Transform, events);
    }
}
