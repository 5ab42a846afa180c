using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// The state beside every state: in a fight it shows a room's fire at low hit points and moves a building that lost
/// its last hit point to the dead state; at home it refreshes the work bubbles once a second; from any state an
/// instant finish and the start of a move take over.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class AnyState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    public const string FireSound = "Audios/Effect/atk012";

    readonly Transition toDie = To(Building.StateID.DeadState);
    readonly Transition toPayed = To(Building.StateID.CreatedByPayState);
    readonly Transition toMove = To(Building.StateID.MoveState);

    /// <summary>The damage level the fire shows; −1 until a room view first shows it.</summary>
    public int currenthurtLevel = -1;

    /// <summary>Seconds between two refreshes of the work bubble.</summary>
    public float updateTime = 1.0f;

    public float tempTime;

    public override void Update()
    {
        if (MainGameModel.IsFighting())
        {
            SetHurtAni();
            int current = controller.GetStateId();
            if (!controller.IsDie() || current == (int)Building.StateID.DeadState || current == (int)Building.StateID.PutSoliderState) return;
            Go(toDie);
            if (MainGameModel.IsAtkState()) FlowLinks.SetLastDeadBuilding(controller);
            return;
        }
        if (!MainGameModel.IsEdit()) return;
        tempTime += Time.DeltaTime;
        if (tempTime <= updateTime) return;
        tempTime = 0;
        controller.buildView?.UpdateFunView(controller);
    }

    /// <summary>A room view burns below half hit points, with a sound as it catches fire.</summary>
    public void SetHurtAni()
    {
        int level = controller.GetHurtLevel();
        if (level == currenthurtLevel || controller.buildView?.IsRoomView() != true) return;
        if (level == 1) AudioPlay.Instance.PlayEffect(FireSound);
        controller.buildView.GetBuildingEffect()?.ShowFire(level == 1);
        currenthurtLevel = level;
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        switch (NormalEventArgs.GetAction(e))
        {
            case NormalEventArgs.Action.BuildingPayUpLeveled: Go(toPayed); break;
            case NormalEventArgs.Action.BuildingMove: Go(toMove); break;
        }
    }
}
