using Umbervault.Engine.Animation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tests.Animation;

namespace Umbervault.Engine.Tests.Runtime;

/// <summary>A standing scene must not feed the collector: every idle frame's garbage shows as a pause sooner or later.</summary>
public sealed class IdleFrameTests : EngineTest
{
    /// <summary>Idle and Run, both looping, with conditions both ways and an automatic follow-on to look at each frame.</summary>
    static AnimatorController Standing()
    {
        var sway = new AnimationClip("sway") { Loop = true }
            .Curve("Arm", TransformProperty.Rotation, new Keyframe(0, Vector3.Zero), new Keyframe(1, new Vector3(0, 0, 30)));
        var controller = new AnimatorController("standing").AddParameter("Run", AnimatorParameterType.Bool);
        var idle = controller.AddState("Idle", sway);
        var run = controller.AddState("Run", sway);
        var fall = controller.AddState("Fall", new AnimationClip("fall") { Length = 0.2f });
        idle.AddTransition(run).When("Run");
        run.AddTransition(idle).When("Run", AnimatorConditionMode.IfNot);
        fall.Then(idle);
        return controller;
    }

    static long AllocatedPerFrame(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    [Fact]
    public void Animated_figures_with_detail_levels_and_rays_add_nothing_to_what_an_idle_frame_allocates()
    {
        // The bare loop's own small change (the clock, the host's queues) is the floor; twenty figures add to it
        // only if something of theirs allocates every frame.
        Frames(100);
        long floor = AllocatedPerFrame(60);
        var figures = Enumerable.Range(0, 20).Select(_ => Figures.Build(Standing())).ToList();
        figures[0].Animator.SetBool("Run", true);
        foreach (var (animator, arm, _) in figures)
        {
            var lod = animator.SceneObject.AddComponent<LodGroup>();
            lod.Levels.Add(new LodLevel(0.5f, [arm.SceneObject.AddComponent<MeshRenderer>()]));
            lod.Levels.Add(new LodLevel(0.1f, [animator.SceneObject.AddComponent<MeshRenderer>()]));
        }
        new SceneObject("Ground").AddComponent<BoxCollider>();
        var looker = new SceneObject("Pointer").AddComponent<LooksDownEveryFrame>();
        Frames(100);

        Assert.InRange(AllocatedPerFrame(60), 0, floor + 32);
        Assert.Equal(320, looker.Hits);
        Assert.True(figures[0].Animator.GetCurrentStateInfo().IsName("Run"));
    }
}
