/*
 * Runs the battle screen: entering starts the war data load and hides the home screen's editor
 * view and 3D panel, and leaving shows the 3D panel again. Map taps arrive in OnNotification,
 * where the base answers its own actions and this class adds the attack. An attack passes a chain
 * of checks, asks the server for the defender's dungeon and starts the fight from the answer.
 * Scouting an enemy first runs the base, which drops the push handlers and closes chat and
 * barracks.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.Battle;

/// <summary>The live war map of the battle phase, from which the player scouts and attacks enemy defenders.</summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class Battle(GuildWarController controller, int stateID) : GuildWarBattleCommonState(controller, stateID)
{
    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message)
    {
        GetData();
        // The map takes the whole screen; the war window's flow state brings the home screen back on close.
        MainGameView.instance?.editorView?.Show(false);
        // The dungeon's floating hints and bubbles would stand over the map and catch its taps.
        MainGameView.instance?.panel3D?.SceneObject.SetActive(false);
    }

    public override void OnExit()
    {
        base.OnExit();
        MainGameView.instance?.panel3D?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The element and the action are taken before the base call, because the arguments are shared
    /// and a nested notification raised there can overwrite them. The base switch has no case for
    /// AttackEnemyDefender, so the attack is handled once.
    /// </summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        var element = (e as GuildWarEventArgs)?.Payload as GuildWarMapElementView;
        bool attack = e is GuildWarEventArgs && GuildWarEventArgs.GetGuildWarEventArgs(e) == GuildWarEventArgs.Action.AttackEnemyDefender;
        base.OnNotification(sender, e);
        if (attack && element is not null) AttackEnemyDefender(element);
    }

    public override bool CanAttack() => GetMyAttackTimes() > 0;

    public override void DetectEnemyDefender(string defender, List<GuildBattleDefendSituation> defenders, int attackTime)
    {
        base.DetectEnemyDefender(defender, defenders, attackTime);
        ResourceService.ChangeToEnemyGuildDetect(defender, defenders, attackTime);
    }

    public void AttackEnemyDefender(GuildWarMapElementView element)
    {
        if (!CanAttack())
        {
            Log.Info("進攻次數為0 不能打");
            return;
        }
        if (!GuildWarService.CanDoGuildWarBattle())
        {
            MessageShowService.GuildWarBattleEnded(CloseWindow);
            return;
        }
        var player = UserData.instance;
        // Both updates run before GetBattleHybridList is read; a null or empty list ends the
        // attack with a message.
        player.UpdateTrainingState();
        player.UpdateUpgradeState();
        if (player.GetBattleHybridList is not { Count: > 0 })
        {
            MessageShowService.NoEnoughSolider(null);
            return;
        }
        // The Action<Command> parameter selects the Command overload below as the callback. An
        // element without a guildMember sends nothing.
        if (element.guildMember is { } defender) GetGuildBattleDungeon(defender.userId, AttackEnemyDefender);
    }

    public void GetGuildBattleDungeon(string userID, Action<Command> callback)
    {
        Loading(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleDungeon, new GetGuildBattleDungeonREQ { opponentUserId = userID }, callback);
    }

    /// <summary>
    /// A null Data is read as an empty array, and the fight starts only when the answer holds a
    /// defenderInfo.
    /// </summary>
    public void AttackEnemyDefender(Command cmd)
    {
        ExitGuildBattle();
        Loading(false);
        if (Serializer.Deserialize<GetGuildBattleDungeonACK>(cmd.Data ?? []).defenderInfo is { } defender) ResourceService.ChangeToGuildFight(defender);
    }
}
