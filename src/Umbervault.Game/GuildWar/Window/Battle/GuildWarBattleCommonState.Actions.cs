/*
 * Turns the map's notifications into actions. OnNotification copies the action and payload out of
 * the shared arguments, then dispatches to one public method per button. Each map side keeps one
 * selected element, replaced by selecting another and cleared by a tap on the map itself. Scouting
 * takes the defender's userId and that side's situations to the virtual Detect overloads, which
 * derived states can extend. Chat and barracks are scene objects held in fields until their close
 * methods destroy them, while the report is fetched from the server on each request.
 */
using Umbervault.Engine;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.GuildWar.Window.Battle;

// The map's buttons: leave, chat, barracks, the report, selecting and scouting a defender, and a report's replay.
public abstract partial class GuildWarBattleCommonState
{
    /// <summary>
    /// Arguments of another type are ignored. Cases that need a map element or a report carry a
    /// guard, so a payload of the wrong type matches no case and nothing happens.
    /// </summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not GuildWarEventArgs args) return;
        // Read first: the arguments are shared and a nested notification overwrites them.
        var action = GuildWarEventArgs.GetGuildWarEventArgs(e);
        var payload = args.Payload;
        var element = payload as GuildWarMapElementView;
        switch (action)
        {
            case GuildWarEventArgs.Action.ReturnClick: CloseWindow(); break;
            case GuildWarEventArgs.Action.ChatClick: Chat(); break;
            case GuildWarEventArgs.Action.BarrackClick: Barrack(); break;
            case GuildWarEventArgs.Action.BattleReportClick: BattleReport(); break;
            case GuildWarEventArgs.Action.ClickOurMap: ClickOurMap(); break;
            case GuildWarEventArgs.Action.SelectOurDefender when element is not null: SelectOurDefender(element); break;
            case GuildWarEventArgs.Action.DetectOurDefender when element is not null: DetectOurDefender(element); break;
            case GuildWarEventArgs.Action.ClickEnemyMap: ClickEnemyMap(); break;
            case GuildWarEventArgs.Action.SelectEnemyDefender when element is not null: SelectEnemyDefender(element); break;
            case GuildWarEventArgs.Action.DetectEnemyDefender when element is not null: DetectEnemyDefender(element); break;
            case GuildWarEventArgs.Action.ReplayClick when payload is GuildBattleReport report: PlayReplay(report); break;
        }
    }

    /// <summary>
    /// A second tap on the selected element returns early and leaves it selected. Otherwise the old
    /// element is deselected before the field is overwritten, since the field is the only reference
    /// used to find it again. Own defenders get no attack button.
    /// </summary>
    public void SelectOurDefender(GuildWarMapElementView element)
    {
        if (ReferenceEquals(element, selectOurGuildWarMapElementView)) return;
        selectOurGuildWarMapElementView?.Select(false);
        selectOurGuildWarMapElementView = element;
        element.Select(true);
        element.ShowAttackButton(false);
    }

    public void SelectEnemyDefender(GuildWarMapElementView element)
    {
        if (ReferenceEquals(element, selectEnemyGuildWarMapElementView)) return;
        selectEnemyGuildWarMapElementView?.Select(false);
        selectEnemyGuildWarMapElementView = element;
        element.Select(true);
        element.ShowAttackButton(true);
        // CanAttack is virtual: false in this base, while Battle answers true when attacks are
        // left. It is asked at selection, so the button shows the state at that moment.
        element.SetCanAttack(CanAttack());
    }

    public void ClickOurMap()
    {
        selectOurGuildWarMapElementView?.Select(false);
        selectOurGuildWarMapElementView = null;
    }

    /// <summary>
    /// Null means nothing is selected, so the next tap on the same element selects it again instead
    /// of returning early.
    /// </summary>
    public void ClickEnemyMap()
    {
        selectEnemyGuildWarMapElementView?.Select(false);
        selectEnemyGuildWarMapElementView = null;
    }

    public void DetectOurDefender(GuildWarMapElementView element)
    {
        if (element.guildMember is { } member && Model is { } model) DetectOurDefender(member.userId, model.ourGuildWarBattleData.GetDefenderSituations());
    }

    /// <summary>
    /// Does nothing for an element without a guildMember. The three-argument overload it calls is
    /// virtual, so in Battle the tap goes on to the enemy scouting scene.
    /// </summary>
    public void DetectEnemyDefender(GuildWarMapElementView element)
    {
        if (element.guildMember is { } member && Model is { } model)
            DetectEnemyDefender(member.userId, model.enemyGuildWarBattleData.GetDefenderSituations(), GetMyAttackTimes());
    }

    public void Chat() => chatRoom = MainGameView.instance?.CreateChatroomUI(CloseChat);

    public void Barrack()
    {
        barrack = MainGameView.instance?.CreateBarrackUI(CloseBarrack);
        // The same method serves as the panel's close callback and as the back button's action, so
        // either way of closing runs the same cleanup.
        BackButtonManager.Instance?.AddBackAction(CloseBarrack);
    }

    public void CloseChat()
    {
        if (EngineObject.IsAlive(chatRoom)) Engine.Scene.SceneObject.DestroyImmediate(chatRoom!);
        chatRoom = null;
    }

    /// <summary>
    /// Can run with nothing open: only a living object is destroyed, and the field is cleared
    /// either way. The back action is removed too, so that a later back press does not call it for
    /// a closed panel.
    /// </summary>
    public void CloseBarrack()
    {
        if (EngineObject.IsAlive(barrack)) Engine.Scene.SceneObject.DestroyImmediate(barrack!);
        barrack = null;
        BackButtonManager.Instance?.RemoveActon(CloseBarrack);
    }

    /// <summary>The live war's report (12007), opened with the attacker boards slid out.</summary>
    public void BattleReport()
    {
        Loading(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleReport,
            new GetGuildBattleReportREQ { guildId = UserData.instance.GetGuildID(), guildBattleSession = 0 }, cmd =>
            {
                Loading(false);
                // The window may have closed while the request was out, so the overlay is lowered
                // first and the answer is then dropped.
                if (!States.WarScreens.IsOpen(controller) || Model is not { } model) return;
                var answer = Serializer.Deserialize<GetGuildBattleReportACK>(cmd.Data ?? []);
                // Attacks go to the own side and defences to the enemy side, because a defence of
                // the own guild is an attack by the enemy.
                model.ourGuildWarBattleData.guildBattleReports = answer.attackReport;
                model.enemyGuildWarBattleData.guildBattleReports = answer.defendReport;
                States.WarRecords.ShowReport(controller, new GuildWarBattleReportData(model.ourGuildWarBattleData, model.enemyGuildWarBattleData));
            });
    }

    /// <summary>
    /// Plays a report's replay. The push handlers stay until the window goes: when the replay cannot be had, the
    /// map must go on following the war.
    /// </summary>
    public void PlayReplay(GuildBattleReport report)
    {
        CloseUI();
        ResourceService.ChangeToGuildReplay(report);
    }
}
