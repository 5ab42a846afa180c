/*
 * Runs the scouting stage before a guild-war attack, with the target, target list and attacks left
 * read from the shared battle model. Entering clears the net controller and draws the target; each
 * update then refreshes the attack count. Button events arrive through OnNotification, which
 * leaves for the war window, switches target through ResourceService, or calls ToFight, where the
 * last checks decide whether the fighting state follows.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.GuildWar.Fight;

/// <summary>
/// Scouting a guild-war defender: the player looks round, steps to the next or previous defender of the list
/// (wrapping round), attacks while attacks are left, or goes back to the war window.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class GuildFightDetectState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public readonly Transition toFighting = new((int)StateID.GuildFightingState);
    public readonly Transition toSerach = new((int)StateID.GuildFightSearchState);

    /// <summary>
    /// Read afresh on each use, so a replaced record is seen at once; null when no defender is set,
    /// which the callers check for.
    /// </summary>
    static GuildFightData? Data => BattleModel.guildDefenderInfo;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        controller.netController?.Clear();
        InitView();
    }

    public void InitView()
    {
        if (MainGameModel.GetBattleModel() is not { } battle || Data is not { } data) return;
        GuildFightScreens.Fight?.UpdateGuildDetect(battle, data.attackCount, data.GetCurrentDamageRate(), data.GetCurrentDamageStar(), data.isTeam);
    }

    public override void Update()
    {
        base.Update();
        // Once the war can no longer be fought the count stops being refreshed, and the screen
        // keeps the last number shown.
        if (GuildWarService.CanDoGuildWarBattle() && Data is { } data) GuildFightScreens.Fight?.guildUIView?.UpdateDetect(data.attackCount);
    }

    public override void OnExit() => controller.StopAllRoutines();

    public override void OnNotification(object? sender, EventArgs e)
    {
        CommonFinger(e);
        if (e is GuildFightEventArgs guild)
        {
            switch (guild.GetEnum<GuildFightEventArgs.GuildFightAction>())
            {
                case GuildFightEventArgs.GuildFightAction.GuildReturn:
                    GuildFightScreens.Close();
                    BackToMainGuildWar();
                    break;
                case GuildFightEventArgs.GuildFightAction.GuildFightPre: PreTarget(); break;
                case GuildFightEventArgs.GuildFightAction.GuildFightNext: NextTarget(); break;
                case GuildFightEventArgs.GuildFightAction.GuildFight:
                    // With no data the comparison is false, so a missing target is treated like 0
                    // attacks left.
                    if (Data?.attackCount > 0) ToFight();
                    break;
            }
            // Guild events end here; only other events reach the chat check below.
            return;
        }
        if (e is NormalEventArgs normal && normal.GetAction() == NormalEventArgs.Action.ChatroomClick) MainGameView.instance?.ShowChatroomUI();
    }

    public void NextTarget()
    {
        // The list, attack count and team flag are handed on unchanged, so stepping to another
        // defender costs no attack.
        if (Data is { } data) ResourceService.ChangeToGuildDetect(data.GetNextTarget(), data.targetList, data.attackCount, data.isTeam);
    }

    public void PreTarget()
    {
        if (Data is { } data) ResourceService.ChangeToGuildDetect(data.GetPreTarget(), data.targetList, data.attackCount, data.isTeam);
    }

    public void ToFight()
    {
        // Checked again at the moment of attack, since the war may end while the player is still
        // scouting. The screens close only when the message's callback runs, and the way then
        // leads to the main state, not the war window.
        if (!GuildWarService.CanDoGuildWarBattle())
        {
            MessageShowService.GuildWarBattleEnded(() =>
            {
                GuildFightScreens.Close();
                BackToMain();
            });
            return;
        }
        var player = UserData.instance;
        // Both updates come before the troop check, so that it reads the player's state after
        // them.
        player.UpdateTrainingState();
        player.UpdateUpgradeState();
        // A missing record, a missing list and an empty list all fail this pattern, and the player
        // stays in scouting.
        if (player.userHybridData?.battleUserHybridList is not { Count: > 0 })
        {
            MessageShowService.NoEnoughSolider(null);
            return;
        }
        controller.fsm?.PerformTransition(toFighting);
    }

    public void SearchOpponent() => controller.fsm?.PerformTransition(toSerach);
}
