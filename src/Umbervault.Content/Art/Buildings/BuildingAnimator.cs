/*
 * Gives a piece of building art an Animator whose controller has a state for each name in
 * BuildingStates. ClipKeys turns rows of keys into clips that move the standing part and scale the
 * ruin, and a PartSwitch on each state sets which parts are active as it begins. One-shot states
 * lead back to Normal, attacks lead to End, and the deaths, the holds and the looping upgrade have
 * no follow-up state here.
 */
using Umbervault.Content.Art.Motion;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings;

/// <summary>
/// The animator of building art: standing still, shuddering when hit, collapsing into its ruin, sinking quietly,
/// bouncing while it is upgraded, popping up when placed or finished, pulsing as troops come out, held shut while
/// locked. A trap adds its own attack, which goes on to "End".
/// </summary>
public static class BuildingAnimator
{
    /// <summary>
    /// The standing path must name the part the clips move, the same one BuildingArt.Standing
    /// gives, since PartSwitch and Collapse find it there. Without an attack clip a small hop is
    /// used, and without a controller name the art's own name.
    /// </summary>
    public static Animator Attach(SceneObject art, string standing, AnimationClip? attack = null, string? controllerName = null)
    {
        var controller = new AnimatorController(controllerName ?? art.Name);
        var keys = new ClipKeys(standing);
        // Normal and End are made first because later states need them as targets for Then.
        var normal = Hold(controller, BuildingStates.Normal, keys, loop: true);
        var end = Hold(controller, BuildingStates.End, keys);
        Hold(controller, BuildingStates.MetarielBlack, keys);
        Hold(controller, BuildingStates.Lock, keys).AddBehaviour(new PartSwitch(ruin: false, locked: true));
        // Each key is time, shift, scale of the standing part and scale of the ruin.
        controller.AddState(BuildingStates.Hit, keys.Clip(BuildingStates.Hit, false,
            (0, Vector3.Zero, 1, 0), (0.04f, new(0.05f, 0, -0.03f), 0.97f, 0), (0.09f, new(-0.04f, 0, 0.03f), 1.02f, 0),
            (0.14f, new(0.02f, 0, -0.01f), 0.99f, 0), (0.2f, Vector3.Zero, 1, 0))).Then(normal).AddBehaviour(Standing());
        // The ruin is switched on at once but starts at scale 0. By 0.4 the standing part has
        // shrunk to 0.001 while the ruin overshoots to 1.05, then settles at 1 by 0.55, when the
        // event has BuildingArt hide the standing part.
        controller.AddState(BuildingStates.Dead, keys.Clip(BuildingStates.Dead, false,
            (0, Vector3.Zero, 1, 0), (0.1f, new(0, 0.05f, 0), 1.04f, 0), (0.35f, new(0, -0.3f, 0), 0.6f, 0.6f), (0.4f, new(0, -0.4f, 0), 0.001f, 1.05f), (0.55f, Vector3.Zero, 0.001f, 1))
            .Event(0, ArtEvents.PlaySound, "Hit_Heavy").Event(0.3f, ArtEvents.PlaySound, "Stone_Drop").Event(0.55f, BuildingArt.Collapsed))
            .AddBehaviour(new PartSwitch(ruin: true, locked: false));
        // The quiet death leaves no ruin: its scale stays 0 and its part is switched off.
        controller.AddState(BuildingStates.Dead1, keys.Clip(BuildingStates.Dead1, false,
            (0, Vector3.Zero, 1, 0), (0.15f, new(0, 0.04f, 0), 1.05f, 0), (0.45f, new(0, -0.1f, 0), 0.001f, 0))
            .Event(0.45f, BuildingArt.Collapsed)).AddBehaviour(Standing());
        // The first and last keys match, so the loop repeats without a jump.
        controller.AddState(BuildingStates.UpLeveling, keys.Clip(BuildingStates.UpLeveling, true,
            (0, Vector3.Zero, 1, 0), (0.3f, new(0, 0.04f, 0), 1.02f, 0), (0.6f, Vector3.Zero, 1, 0)).Event(0.3f, ArtEvents.PlaySound, "Hammer")).AddBehaviour(Standing());
        controller.AddState(BuildingStates.UpLevelOver, keys.Clip(BuildingStates.UpLevelOver, false,
            (0, Vector3.Zero, 1, 0), (0.12f, new(0, 0.1f, 0), 1.08f, 0), (0.3f, Vector3.Zero, 0.97f, 0), (0.45f, Vector3.Zero, 1, 0))
            .Event(0, ArtEvents.PlaySound, "Upgrade")).Then(normal).AddBehaviour(Standing());
        controller.AddState(BuildingStates.Show, keys.Clip(BuildingStates.Show, false,
            (0, Vector3.Zero, 0.001f, 0), (0.2f, new(0, 0.05f, 0), 1.1f, 0), (0.35f, Vector3.Zero, 0.95f, 0), (0.45f, Vector3.Zero, 1, 0))
            .Event(0, ArtEvents.PlaySound, "Build_Done")).Then(normal).AddBehaviour(Standing());
        controller.AddState(BuildingStates.Summon, keys.Clip(BuildingStates.Summon, false,
            (0, Vector3.Zero, 1, 0), (0.1f, new(0, -0.03f, 0), 1.04f, 0), (0.3f, Vector3.Zero, 0.98f, 0), (0.4f, Vector3.Zero, 1, 0))).Then(normal).AddBehaviour(Standing());
        var strike = attack ?? keys.Clip(BuildingStates.Attack, false, (0, Vector3.Zero, 1, 0), (0.1f, new(0, 0.03f, 0), 1.03f, 0), (0.25f, Vector3.Zero, 1, 0));
        controller.AddState(BuildingStates.Attack, strike).Then(end).AddBehaviour(Standing());
        controller.AddState(BuildingStates.AttackLong, strike).Then(end).AddBehaviour(Standing());
        controller.DefaultState = normal;
        var animator = art.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    static PartSwitch Standing() => new(ruin: false, locked: false);

    /// <summary>
    /// Two equal keys a second apart hold the rest pose, which also undoes the shift and scale an
    /// earlier clip left. Lock is left out of the usual switch because its caller adds one that
    /// shows the boards.
    /// </summary>
    static AnimatorState Hold(AnimatorController controller, string name, ClipKeys keys, bool loop = false)
    {
        var state = controller.AddState(name, keys.Clip(name, loop, (0, Vector3.Zero, 1, 0), (1, Vector3.Zero, 1, 0)));
        if (name != BuildingStates.Lock) state.AddBehaviour(Standing());
        return state;
    }
}
