using Umbervault.Content.Art.Figures;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Motion;

/// <summary>
/// Gives a figure its animator: a state for every clip it has, named as the unit's state machines play them.
/// One-off moves go back to standing once played through; a fall goes on to lying still, where the unit leaves the fight.
/// </summary>
public static class FigureAnimator
{
    public static Animator Attach(SceneObject figure, MotionStyle style, ExtraMoves extras = ExtraMoves.None)
    {
        var rig = figure.GetComponent<FigureRig>() ?? throw new ArgumentException($"{figure.Name} is not a figure", nameof(figure));
        var animator = figure.AddComponent<Animator>();
        animator.Controller = Controller(figure.Name, rig, style, extras);
        return animator;
    }

    public static AnimatorController Controller(string name, FigureRig rig, MotionStyle style, ExtraMoves extras)
    {
        var controller = new AnimatorController(name);
        var idle = controller.AddState(UnitStates.Idle, Locomotion.Idle(rig, style));
        controller.AddState(UnitStates.Walk, Locomotion.Walk(rig, style));
        controller.AddState(UnitStates.Attack, Strikes.Attack(rig, style)).Then(idle);
        var end = controller.AddState(UnitStates.End, Falls.End(rig));
        // The dying state waits for "End" before it hides the fallen unit and its bar.
        controller.AddState(UnitStates.Dead, Falls.Dead(rig, style)).Then(end);
        // The idle shows go back to standing: a demon at home sets off on patrol only once it stands idle.
        var lazy = controller.AddState(UnitStates.Lazy, Locomotion.Lazy(rig, style)).Then(idle);
        var hoo = controller.AddState(UnitStates.Hoo, Locomotion.Hoo(rig, style)).Then(idle);
        var hello = controller.AddState(UnitStates.Hello, Locomotion.Hello(rig, style)).Then(idle);
        // A tap on a figure shown in a window (the troop card, the hatchery) asks a standing one for a show by its
        // trigger of the same name; one asked mid-move plays once it stands again.
        foreach (var show in (ReadOnlySpan<AnimatorState>)[lazy, hoo, hello])
        {
            controller.AddParameter(show.Name, AnimatorParameterType.Trigger);
            idle.AddTransition(show).When(show.Name);
        }
        controller.AddParameter(UnitStates.LevelUp, AnimatorParameterType.Trigger);
        idle.AddTransition(hoo).When(UnitStates.LevelUp);
        controller.AddState(UnitStates.Jump, Locomotion.Jump(rig, style)).Then(idle);
        if (extras.HasFlag(ExtraMoves.Skills))
        {
            controller.AddState(UnitStates.Skill01, Strikes.Heavy(rig, style)).Then(idle);
            var skill02 = controller.AddState(UnitStates.Skill02, Strikes.SecondSkill(rig, style)).Then(idle);
            controller.AddState(UnitStates.CastSkill02, Strikes.Gather(rig, style)).Then(skill02);
            controller.AddState(UnitStates.Skill03, Strikes.Whirl(rig, style)).Then(idle);
        }
        if (extras.HasFlag(ExtraMoves.Digging))
        {
            // The diver's idle state waits for the end of its dig-in before it travels underground.
            controller.AddState(UnitStates.DiggingIn, Falls.DiggingIn(rig, style)).Then(end);
            controller.AddState(UnitStates.DiggingOut, Falls.DiggingOut(rig, style)).Then(idle);
        }
        if (extras.HasFlag(ExtraMoves.Building)) controller.AddState(UnitStates.Build, Falls.Build(rig, style));
        // A summoner's soldiers rise once it stands idle again after its call.
        if (extras.HasFlag(ExtraMoves.Summoning)) controller.AddState(UnitStates.Summon, Strikes.Conjure(rig, style)).Then(idle);
        controller.DefaultState = idle;
        return controller;
    }
}
