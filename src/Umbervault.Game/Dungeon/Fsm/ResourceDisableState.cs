using ProtoBuf;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// A locked mine. The unlock button sends its unlock once (a second press before the answer pays nothing and sends
/// nothing); the answer for this mine opens it.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class ResourceDisableState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    static readonly ButtonType[] openButtons = [ButtonType.Button_Information, ButtonType.Button_Upgrade];

    readonly Transition toNormal = To(Building.StateID.ResourceNormalState);

    /// <summary>The unlock of this mine has been sent and its answer has not come yet.</summary>
    public bool isUnlocking;

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        controller.PlayAni(nameof(BuildAniName.Lock));
        if (MainGameModel.GlobalGameState == GameState.RePlaying) ToReplay();
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) != NormalEventArgs.Action.BuildingResourceOpen || isUnlocking) return;
        if (Model is not ResourceModel mine) return;
        isUnlocking = true;
        FlowLinks.SendResourceUnlock(mine, ReciveResourceUnlock);
    }

    /// <summary>
    /// The unlock answer: when it names the building standing at this mine's cell, the player's record and the mine
    /// take the new state and the mine opens. The information bar shows the open mine's buttons in every case.
    /// </summary>
    public void ReciveResourceUnlock(Command answer)
    {
        isUnlocking = false;
        var arch = Serializer.Deserialize<DungeonUnlockMineACK>(answer.Data ?? []).architecture;
        if (arch is not null && UserData.instance.GetLayoutStruct(arch.BuildingUID) is { } layout
            && layout.PositionX == controller.GetCol() && layout.PositionY == controller.GetRow())
        {
            var record = UserData.instance.UpdateUserBuildFromArch(arch) ?? Applied(arch);
            controller.UpdateBuilding(record, true);
            controller.PlayAni(nameof(BuildAniName.Normal));
            Go(toNormal);
        }
        HudLinks.UpdateRoomShowBtn(openButtons, Model);
    }

    /// <summary>The mine's own record with the answer's level, status and time, for a player list that lacks it.</summary>
    Protocol.Messages.Player.BuildingStruct Applied(Architecture arch)
    {
        var record = Model.CreateBuildingState(controller.GetBuildingSturct(), arch.LV);
        record.Status = (Protocol.Messages.Player.BuildingStatus)arch.Status;
        record.EndTime = arch.EndTime;
        return record;
    }
}
