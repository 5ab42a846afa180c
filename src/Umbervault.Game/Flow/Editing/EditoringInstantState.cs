/*
 * Lets the player pay jewels to finish the selected building's remaining work. Entry prices the
 * remaining time and opens a confirmation box; its confirm callback sends the request and the
 * state then stays until a PayToUpgrade net event arrives. That event is passed on to the building
 * before the state ends. Every way out runs through ExitState.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Flow.Editing;

/// <summary>Finishing the running work at once for jewels, after a priced confirmation; it ends in the idle state.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringInstantState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public const string TitleKey = Text.InstantFinishTitle, ContentKey = Text.InstantFinishAsk, BuildingNameKey = "{BuildingName}";

    public readonly Transition toEdit = new((int)StateID.EditoringState);

    public BuildingController? bc;

    /// <summary>The jewel price worked out on entry.</summary>
    public int instantJewels;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        bc = MainGameModel.instance?.selectBuildingObject;
        InstantCheck();
    }

    public void InstantCheck()
    {
        if (bc is null)
        {
            ExitState();
            return;
        }
        var model = bc.buildModel;
        instantJewels = CommonFunction.CalculateTimeToJewels(model.GetRemainCreatingTime());
        // A price below 1 leaves nothing to charge, so the state ends without asking.
        if (instantJewels < 1)
        {
            ExitState();
            return;
        }
        var setting = StaticTableData.instance.GetBuildingSetting(model.GetBuildingID());
        string name = setting is null ? "" : Localization.Get(setting.name.ToString(System.Globalization.CultureInfo.InvariantCulture));
        string content = CommonFunction.StringFormat(Localization.Get(ContentKey), BuildingNameKey, name);
        // ExitState is passed for two of the three callbacks, so only Instant leads to a payment
        // request.
        MessageShowService.UseJewelToInstantCheck(instantJewels, Localization.Get(TitleKey), content, ExitState, Instant, ExitState,
            model.buildingState?.EndTime ?? 0);
    }

    /// <summary>The price is worked out again when sending; the state waits here for the answer.</summary>
    public void Instant()
    {
        // The building may have been destroyed while the box was open, so it is checked again
        // before anything is sent.
        if (instantJewels < 1 || bc is not { IsDestroyed: false } building)
        {
            ExitState();
            return;
        }
        NetController.instance?.SendInstant(building, instantJewels);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        // Only the first model entry is compared; any other net event leaves the state waiting.
        if (e is not NetEventArgs { model: [NetEventArgs.Action.PayToUpgrade, ..] }) return;
        bc?.OnNotification(controller, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingPayUpLeveled]));
        ExitState();
    }

    public void ExitState()
    {
        // A box callback can arrive after the state has been left; without this check it would
        // pull the game out of whichever state runs by then.
        if (controller.fsm?.currentState == this) controller.fsm.PerformTransition(toEdit);
    }
}
