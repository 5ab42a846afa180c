using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Tests.Units;

/// <summary>Art for units in tests: the animation chains the fighter states wait for, each one-shot a tenth of a second long.</summary>
public static class TestArt
{
    public const float ShotSeconds = 0.1f;

    /// <summary>The strikes whose blow lands halfway through.</summary>
    static readonly HashSet<string> Strikes = ["Attack", "Skill01", "Skill02", "Skill03"];

    /// <summary>
    /// Each follower must be a state of the same table or one of the resting names, since it is
    /// looked up when the chain is linked. Skill_02_2nd runs into Skill02 and from there to Idle,
    /// so it plays two shots, and only the second carries a blow.
    /// </summary>
    static readonly (string State, string Next)[] Body =
    [
        ("Attack", "Idle"), ("Skill01", "Idle"), ("Skill02", "Idle"), ("Skill03", "Idle"), ("Skill_02_2nd", "Skill02"),
        ("Lazy", "Idle"), ("Hoo", "Idle"), ("Hello", "Idle"), ("Summon", "Idle"), ("DiggingOut", "Idle"),
        ("Dead", "End"), ("DiggingIn", "End"),
    ];

    static readonly (string State, string Next)[] Outer = [("JumpOut_01", "End"), ("JumpOut_02", "End")];

    /// <summary>Gives the unit a body and an outer object with these animations, both starting at rest.</summary>
    public static void Give(ActorController unit)
    {
        var view = unit.actorView!;
        var body = Animated(unit.Transform, "Body", Body, "Idle", "Walk", "End");
        // Added to the body's own scene object, beside the animator whose strike clips call
        // HitTarget by name.
        body.SceneObject.AddComponent<IAnimationEvent>();
        view.aniPlay = new AnimatorPlay(body);
        view.aniTranPlay = new AnimatorPlay(Animated(unit.Transform, "Outer", Outer, "None", "End"));
    }

    static Animator Animated(Transform parent, string name, (string State, string Next)[] chains, params string[] resting)
    {
        var controller = new AnimatorController(name);
        foreach (var state in resting) controller.AddState(state, new AnimationClip(state) { Loop = true, Length = 1 });
        foreach (var (state, _) in chains)
        {
            var clip = new AnimationClip(state) { Length = ShotSeconds };
            // The event stands at 0.1 / 2 = 0.05 seconds, so the blow lands before the state moves
            // on.
            if (Strikes.Contains(state)) clip.Event(ShotSeconds / 2, nameof(IAnimationEvent.HitTarget));
            controller.AddState(state, clip);
        }
        // Linking waits until all states have been added, so a chain may name a state from
        // anywhere in its table.
        foreach (var (state, next) in chains) controller.FindState(state)!.Then(controller.FindState(next)!);
        // The first resting name is where the animator starts, Idle for the body and None for the
        // outer object, so at least one must be passed.
        controller.DefaultState = controller.FindState(resting[0]);
        var art = new SceneObject(name);
        art.Transform.SetParent(parent, false);
        var animator = art.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
