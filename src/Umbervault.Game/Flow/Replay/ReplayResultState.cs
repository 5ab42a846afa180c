/*
 * Shows a replay's result and waits for the player to leave; the guild flag that OnEnter takes
 * from the transition message picks both the result screen and OnNotification's way back.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Flow.Replay;

/// <summary>The result of a replayed battle, at the replay's speed; leaving it restores normal speed.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class ReplayResultState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public bool isGuild;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        // A null or empty message, or one whose first element is not a bool, counts as an ordinary
        // replay.
        isGuild = message is [bool guild, ..] && guild;
        if (MainGameModel.GetBattleModel() is not BattleModel battle) return;
        if (isGuild) BattleScreens.Current.UpdateReplayGuildResult(battle);
        else BattleScreens.Current.UpdateReplayResult(battle);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) != NormalEventArgs.Action.FightResultBackToMain) return;
        // A speed picked in RePlayingState is still in force here, so it is reset before either
        // way out.
        Time.TimeScale = 1;
        if (!isGuild)
        {
            BackToMain();
            return;
        }
        // Done before the guild return only; with no view or no such layer it is skipped.
        if (MainGameView.instance?.GetLayer(MainGameView.ReplayLayerPath) is { } layer) SceneObject.DestroyImmediate(layer);
        BackToMainGuildWar();
    }
}
