using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// Dying: the unit stops searching, gives up its place, tells its listeners, plays "Dead" (after a fall once its
/// body has come to rest) and, once the animation reaches "End", loses its hit volume and is hidden; the attacker
/// whose fall ended an attack, or the last to fall as an invasion ended, stays lying there for the result's cut to it.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class DeadState : FighterFSMState
{
    public const string DeadAnimation = "Dead";
    public const string EndAnimation = "End";

    /// <summary>The child under which a summoned soldier's leftovers hang.</summary>
    public const string DeadPoint = "DeadPoint";

    public bool isGravity;
    public string deadName = DeadAnimation;
    public bool over;

    public DeadState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        if (ReferenceEquals(preState, this)) return;
        controller.LoseAllHp();
        controller.StopSearch();
        over = false;
        (View?.SceneObject ?? controller.SceneObject).Layer = Layers.IgnoreRaycast;
        isGravity = Mover?.IsUseGravity() == true;
        deadName = DeadAnimation;
        if (!isGravity) PlayDeadAni();
        controller.MoveState();
        controller.Notify(NormalEventArgs.CreateInst([NormalEventArgs.Action.ActorDie, controller]));
    }

    void PlayDeadAni() => controller.PlayAni(deadName);

    public override void Update()
    {
        if (isGravity)
        {
            if (Mover?.IsGravityStop() != true) return;
            PlayDeadAni();
            isGravity = false;
        }
        if (over || !IsAni(EndAnimation)) return;
        EndProcess();
        if (controller.IsSummonSolider() && controller.Transform.Find(DeadPoint) is { } point)
            foreach (var child in point.Children.ToArray()) SceneObject.DestroyImmediate(child.SceneObject);
        if (!Kept()) controller.Show(false);
    }

    // The attacker whose fall ended an attack, or the last to fall as an invasion ended, lies on for the result's cut.
    bool Kept() => MainGameModel.GetBattleModel()?.KeepsFallen(controller) == true || MainGameModel.braveInvasionData?.KeepsFallen(controller) == true;

    /// <summary>Hides a body left lying past its fall's end for a result's cut.</summary>
    public static void ClearAway(ActorController? unit)
    {
        if (unit is { IsDestroyed: false } && unit.fsm?.currentState is DeadState { over: true }) unit.Show(false);
    }

    public void EndProcess()
    {
        over = true;
        if (controller.GetComponent<Collider>() is { } volume) volume.Enabled = false;
        MainGameModel.GetBattleModel()?.AddDefDieData(controller);
    }
}
