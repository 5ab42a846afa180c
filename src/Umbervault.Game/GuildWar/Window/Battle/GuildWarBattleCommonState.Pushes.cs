/*
 * Applies attack reports to the model and the map, both from server pushes and from the list found
 * at loading. Each overload unwraps its input down to a single report. IsAttacker on the own
 * guild's data decides the direction: a hit means the enemy's defender is concerned, otherwise
 * ours. A start only marks the defender on the map, while an end updates the model first and then
 * whatever views exist.
 */
using Umbervault.Game.GuildWar.Data;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.GuildWar.Window.Battle;

// The server's word on attacks: one starting marks its defender, one finishing moves stars, scores and counts.
public abstract partial class GuildWarBattleCommonState
{
    public void GuildWarOnAttack(PushGuildBattleAttackHappenedACK push) => GuildWarOnAttack(push.guildBattleReport);

    public void GuildWarOnAttack(List<GuildBattleReport> reports)
    {
        foreach (var report in reports) GuildWarOnAttack(report);
    }

    public void GuildWarOnAttack(GuildBattleReport report)
    {
        if (MapView is not { } view || Model is not { } model) return;
        if (model.ourGuildWarBattleData.IsAttacker(report.attackerId)) view.SetEnemyDefenderOnAttack(report.defenderId);
        else view.SetOurDefenderOnAttack(report.defenderId);
    }

    public void GuildWarAttackEnd(PushGuildBattleAttackFinishedACK push) => GuildWarAttackEnd(push.guildBattleReport);

    public void GuildWarAttackEnd(List<GuildBattleReport> reports)
    {
        foreach (var report in reports) GuildWarAttackEnd(report);
    }

    /// <summary>
    /// The model is updated even when there is no map to draw on.
    /// </summary>
    public void GuildWarAttackEnd(GuildBattleReport report)
    {
        if (Model is not { } model) return;
        var view = MapView;
        bool ours = model.ourGuildWarBattleData.IsAttacker(report.attackerId);
        var attacker = ours ? model.ourGuildWarBattleData : model.enemyGuildWarBattleData;
        var defender = ours ? model.enemyGuildWarBattleData : model.ourGuildWarBattleData;
        attacker.AttackerAttackEnd(report);
        // The calculation below needs a list to work on, so a missing one becomes empty.
        defender.defenderSituations ??= [];
        GuildWarService.CalculateDefenderSituation(defender.defenderSituations, report);
        // The attacker's score is worked out from the defending side's situations, sections and
        // formation, so it must follow the update of those situations.
        attacker.score = GuildWarService.CalculateFromationScore(defender.defenderSituations, defender.defendSections, defender.guildWarFormationData);
        view?.SetGuildWarSituationInfo(ours ? view.ourGuildInfo : view.enemyGuildInfo, attacker.attackTimes,
            GuildWarBattleReportData.AttacksPerAttacker * attacker.attackers.Count, attacker.score);
        // The defender keeps its best result, which need not be this attack's.
        int stars = defender.GetDefenderSituation(report.defenderId)?.damageStar ?? report.damageStar;
        if (ours) view?.SetEnemyDefenderAttackEnd(report.defenderId, stars);
        else view?.SetOurDefenderAttackEnd(report.defenderId, stars);
        // Passing false keeps a finished attack from creating the report panel; only one that
        // already exists is refreshed.
        if (controller.view?.GetGuildWarBattleReportView(false) is { } open) open.SetBattleReport(new GuildWarBattleReportData(model.ourGuildWarBattleData, model.enemyGuildWarBattleData));
    }
}
