/*
 * Copies timing and limit values from the static tables into the invasion service and UserData,
 * then leaves for the done state in the same call. No request is sent and nothing is awaited, so
 * the state lasts only as long as OnEnter. It depends on the static tables having been loaded by
 * an earlier state.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Ranking;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>State 12: four constants of the constants table go to the services that use them, then the last state.</summary>
[StateClass(StatePrefixes.Login)]
public sealed class PlayerInitState : LoginFSMState
{
    public const string ActionPointRecoveryTimeKey = ConstantKeys.ActionPointRecoveryTime;
    public const string ChallengerAppearRandomIntervalKey = ConstantKeys.ChallengerAppearRandomInterval;
    public const string ChallengerAppearMaxCountInDungeonKey = ConstantKeys.ChallengerAppearMaxCountInDungeon;
    public const string MaintainCountdownKey = "MaintainCountdown";

    readonly Transition toDone = new((int)StateID.DoneState);

    public PlayerInitState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message)
    {
        InitPlayerData();
        // Comes after InitPlayerData so that the next state already finds the values set.
        controller.fsm?.PerformTransition(toDone);
    }

    /// <summary>
    /// Static, as it touches only shared services. The appearance limit is read as an int, the
    /// times and the interval as long, matching the setters they go to.
    /// </summary>
    public static void InitPlayerData()
    {
        var tables = StaticTableData.instance;
        ChallengerInvasionService.SetActionPointRecoveryTime(tables.GetConstantValue<long>(ActionPointRecoveryTimeKey));
        ChallengerInvasionService.SetChallengerAppearRandomInterval(tables.GetConstantValue<long>(ChallengerAppearRandomIntervalKey));
        ChallengerInvasionService.SetChallengerAppearMaxCountInDungeon(tables.GetConstantValue<int>(ChallengerAppearMaxCountInDungeonKey));
        UserData.SetMaintenanceCountDownTime(tables.GetConstantValue<long>(MaintainCountdownKey));
    }
}
