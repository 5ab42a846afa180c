using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;
using Umbervault.Server.Army;
using Umbervault.Server.Battle;
using Umbervault.Server.Devils;
using Umbervault.Server.Handlers;

namespace Umbervault.Server.GuildWar;

/// <summary>
/// A player's attack in the war: its start spends one of the attacker's two attacks (also a moment after the
/// battle phase, for a client whose clock ran a little behind), and its end books the result, takes the deployed
/// troops away and revives the fallen demon in its time.
/// </summary>
public static class PlayerAttacks
{
    /// <summary>Seconds after the battle phase in which a start is still taken.</summary>
    public const long Grace = 120;

    public static void Start(RequestContext context, string defenderId)
    {
        var war = WarRequests.Now(context);
        long now = context.Clock.Seconds;
        long battleEnd = WarCalendar.PhaseEnd(context.Tables, war.Session, GuildBattleStatus.BattleStarting);
        long battleStart = WarCalendar.PhaseStart(context.Tables, war.Session, GuildBattleStatus.BattleStarting);
        if (now < battleStart || now >= battleEnd + Grace) return;
        var guildId = context.OwnGuildId;
        if (war.Entry(guildId) is not { } own || war.OpponentOf(guildId) is not { } rival) return;
        if (own.Attackers.Find(m => m.userId == context.UserId) is not { } me) return;
        if (rival.Defenders.FirstOrDefault(d => d.userId == defenderId) is not { } target) return;
        // A start never ended counts as an attack given up.
        foreach (var open in war.Attacks.Where(a => a.AttackerId == context.UserId && !a.Finished)) Finish(open, now, 0, 0);
        if (war.Spent(context.UserId) >= ComputerAttacks.AttacksPerAttacker) return;
        var attack = new WarAttack
        {
            RoomId = BattleReports.NewRoomId(context.Save, new Random()), AttackerGuild = guildId, DefenderGuild = rival.GuildId,
            AttackerId = me.userId, AttackerName = me.userName, DefenderId = target.userId, DefenderName = target.userName,
            StartsAt = now, Started = true,
        };
        war.Attacks.Add(attack);
        WarRecords.Write(context.Save, war);
        WarRequests.Send(context, [new WarPush(People(context, attack), false, attack.Report(false))]);
    }

    /// <summary>Books the end of the player's attack under way and answers the room of its replay; a new room when none was under way.</summary>
    public static string End(RequestContext context, int stars, int rate, List<UserDevil> devils, List<UserHybrid> troops)
    {
        var current = WarRequests.Now(context);
        long now = context.Clock.Seconds;
        foreach (var war in new[] { current, WarRecords.Read(context.Save, current.Session - 1) })
        {
            if (war?.Attacks.Find(a => a.AttackerId == context.UserId && a.Started && !a.Finished) is not { } attack) continue;
            Finish(attack, now, Math.Clamp(stars, 0, 3), Math.Clamp(rate, 0, 100));
            attack.Devils = [.. devils];
            attack.Troops = [.. troops.Where(t => t.count > 0)];
            WarRecords.Write(context.Save, war);
            WarRequests.Send(context, [new WarPush(People(context, attack), true, attack.Report(false))]);
            return attack.RoomId;
        }
        return BattleReports.NewRoomId(context.Save, new Random());
    }

    static void Finish(WarAttack attack, long now, int stars, int rate)
    {
        attack.Stars = stars;
        attack.Rate = rate;
        attack.EndsAt = now;
        attack.Finished = true;
    }

    /// <summary>The deployed troops leave the army, which refills from the waiting troops; a fallen demon revives in its time.</summary>
    public static (List<UserDevil> Devils, UserHybridData Troops, UserGameAssets? Assets) Settle(RequestContext context, List<UserDevil> used, List<UserHybrid> deployed)
    {
        long now = context.Clock.Seconds;
        var devils = context.Save.AccountState.ReadOrNew(context.UserId, DevilState.Devils);
        foreach (var devil in used)
        {
            if (devil.status != DevilStatus.DEAD || devils.userDevilList.Find(d => d.devilId == devil.devilId) is not { } owned) continue;
            var row = context.Tables.Rows<DevilLevelSetting>().FirstOrDefault(r => r.id == owned.devilId && r.lv == owned.level);
            owned.status = DevilStatus.DEAD;
            owned.finishTime = now + (row?.revivalTime ?? 0);
        }
        context.Save.AccountState.Write(context.UserId, DevilState.Devils, devils);
        if (Barracks.Load(context.Save, context.UserId, context.Tables, now) is not { } army) return (devils.userDevilList, new UserHybridData(), null);
        var battle = army.Troops.battleUserHybridList;
        foreach (var lost in deployed)
            if (battle.Find(h => h.hybridId == lost.hybridId) is { } entry) entry.count -= Math.Max(0, lost.count);
        battle.RemoveAll(h => h.count < 1);
        Training.Settle(army.Estate, army.Troops, now);
        army.Store(context.Save);
        return (devils.userDevilList, army.Troops, army.Estate.Assets);
    }

    static List<string> People(RequestContext context, WarAttack attack) =>
        [.. WarTeams.People(context.Save, attack.AttackerGuild).Concat(WarTeams.People(context.Save, attack.DefenderGuild)).Distinct()];
}
