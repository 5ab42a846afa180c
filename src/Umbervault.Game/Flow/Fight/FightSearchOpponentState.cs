using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Game.Flow.Fight;

/// <summary>
/// Asks the server for an opponent behind the loading page. Found: the search is paid and the scene becomes the
/// opponent's dungeon. None found: a box says so and the player is at home again; after a rematch the home
/// dungeon is built anew, since the scene still shows the last opponent's.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class FightSearchOpponentState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public readonly Transition toEdit = new((int)StateID.EditoringState);

    /// <summary>This search is a rematch from the scouting of another opponent.</summary>
    public bool isRematch;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        isRematch = preState?.stateID is (int)StateID.FightDetectState;
        controller.ShowLoadingAndToRun(Search);
    }

    void Search()
    {
        if (!string.IsNullOrEmpty(DebugService.BattleTarget)) controller.netController?.SendWantTarget(DebugService.BattleTarget);
        else if (DebugService.BattlTest) return;
        controller.netController?.SendSearchBattleOpponent(OnSearchAnswer);
    }

    public void OnSearchAnswer(Command cmd)
    {
        var ack = Serializer.Deserialize<SearchBattleOpponentACK>(cmd.Data ?? []);
        if (ack.responseCode != SearchBattleOpponentACK.ResponseCode.Success)
        {
            MessageShowService.ShowNoOpponent();
            if (isRematch) ResourceService.ReturnToEdit();
            else
            {
                LoadingPage.Instance.FadeOut();
                controller.fsm?.PerformTransition(toEdit);
            }
            return;
        }
        UserData.instance.userOwnedResources?.gold?.Spend(BattleModel.GetSearchCost());
        controller.ChangeToFight(ack);
    }
}
