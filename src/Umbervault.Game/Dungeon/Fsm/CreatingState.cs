using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// A construction or upgrade under way: scaffolding and a timer until the record's end time has passed and no
/// request is pending, then the finished state.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class CreatingState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    public const string Sound = "Audios/Effect/sys022";

    readonly Transition toCreated = To(Building.StateID.CreatedState);
    readonly Transition toNormal = To(Building.StateID.NormalState);

    /// <summary>The whole duration the timer measures, in seconds.</summary>
    public long totalTime;

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        controller.buildView?.GetBuildingEffect()?.ShowCreating(true);
        controller.GetBuildingUIView()?.ShowTimerUI(true);
        AudioPlay.Instance.PlayEffect(Sound);
        // A new building (level 0) takes the first level's time; an upgrade the next level's.
        totalTime = Model.GetLv() != 0
            ? Model.buildingData?.GetUpgradeTime() ?? 0
            : StaticTableData.instance.GetBuildingLevelSetting(controller.GetBuildingID(), 1)?.upgradeTime ?? 0;
    }

    public override void Update()
    {
        if (Model.IsCreatingTimeOut() && !controller.isSend)
        {
            Go(toCreated);
            return;
        }
        controller.GetBuildingUIView()?.UpdateTimerUI(UserData.instance.ServerTime, Model.buildingState?.EndTime ?? 0, totalTime);
    }

    public override void OnExit()
    {
        controller.GetBuildingUIView()?.ShowTimerUI(false);
        controller.buildView?.GetBuildingEffect()?.ShowCreating(false);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.BuildingUpLeveled) Go(toNormal);
    }
}
