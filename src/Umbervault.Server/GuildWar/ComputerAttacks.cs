using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Rules;
using Umbervault.Server.Battle;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.GuildWar;

/// <summary>
/// The computer attackers of both guilds of a pair: two attacks each, spread over the battle phase, the enemy's
/// first so that the people's defence is tried early. An attack picks the least beaten defender when it begins.
/// </summary>
public static class ComputerAttacks
{
    public const int AttacksPerAttacker = 2;

    /// <summary>Seconds after the battle phase opens before the first computer attack.</summary>
    public const long FirstAfter = 20;

    /// <summary>The longest a computer attack lasts.</summary>
    public const long MostSeconds = 60;

    public static void Plan(SaveTransaction save, ServerTables tables, WarRecord war, WarEntry applicant, WarEntry opponent)
    {
        var theirs = Attackers(save, opponent, applicant);
        var ours = Attackers(save, applicant, opponent);
        var order = new List<WarAttack>();
        for (int i = 0; i < Math.Max(theirs.Count, ours.Count); i++)
        {
            if (i < theirs.Count) order.Add(theirs[i]);
            if (i < ours.Count) order.Add(ours[i]);
        }
        if (order.Count == 0) return;
        long start = WarCalendar.PhaseStart(tables, war.Session, GuildBattleStatus.BattleStarting);
        long span = WarCalendar.Span(tables, GuildBattleStatus.BattleStarting);
        long step = Math.Max(2, (span - 2 * FirstAfter) / order.Count);
        long length = Math.Clamp(step * 3 / 5, 1, MostSeconds);
        var random = new Random(war.Session * 7919 + war.Attacks.Count);
        for (int i = 0; i < order.Count; i++)
        {
            var attack = order[i];
            attack.StartsAt = start + Math.Min(span - 1, FirstAfter + i * step);
            attack.EndsAt = Math.Min(start + span - 1, attack.StartsAt + length);
            attack.Seed = random.Next();
            attack.RoomId = BattleReports.NewRoomId(save, random);
            war.Attacks.Add(attack);
        }
    }

    // Each computer attacker's two attacks, attacker by attacker.
    static List<WarAttack> Attackers(SaveTransaction save, WarEntry side, WarEntry against) =>
        [.. side.Attackers.Where(m => WarTeams.IsComputer(save, m.userId)).SelectMany(m => Enumerable.Range(0, AttacksPerAttacker).Select(_ => new WarAttack
        {
            AttackerGuild = side.GuildId, DefenderGuild = against.GuildId, AttackerId = m.userId, AttackerName = m.userName, Computer = true,
        }))];

    /// <summary>Begins and ends the planned attacks whose time has come, telling the people of both guilds.</summary>
    public static void Play(SaveTransaction save, WarRecord war, long now, List<WarPush>? pushes)
    {
        foreach (var attack in war.Attacks.Where(a => a.Computer).OrderBy(a => a.StartsAt))
        {
            if (!attack.Started && now >= attack.StartsAt)
            {
                if (!Begin(war, attack)) continue;
                pushes?.Add(new WarPush(People(save, attack), false, attack.Report(false)));
            }
            if (attack.Started && !attack.Finished && now >= attack.EndsAt)
            {
                attack.Finished = true;
                pushes?.Add(new WarPush(People(save, attack), true, attack.Report(false)));
            }
        }
    }

    /// <summary>Picks the target and draws the result; false when the other guild has no defender to attack.</summary>
    static bool Begin(WarRecord war, WarAttack attack)
    {
        if (war.Entry(attack.DefenderGuild) is not { } defending || !defending.Defenders.Any())
        {
            attack.Started = attack.Finished = true;
            war.Attacks.Remove(attack);
            return false;
        }
        var random = new Random(attack.Seed);
        var kept = new List<GuildBattleDefendSituation>();
        foreach (var done in war.FinishedBy(attack.AttackerGuild)) WarScoring.Merge(kept, done.Report(false));
        var target = defending.Defenders
            .OrderBy(d => kept.Find(s => s.defenderId == d.userId)?.damageStar ?? 0)
            .ThenBy(_ => random.Next()).First();
        attack.DefenderId = target.userId;
        attack.DefenderName = target.userName;
        attack.Stars = random.Next(100) switch { < 15 => 0, < 45 => 1, < 80 => 2, _ => 3 };
        attack.Rate = attack.Stars switch { 0 => random.Next(10, 50), 1 => random.Next(50, 80), 2 => random.Next(80, 100), _ => 100 };
        attack.Started = true;
        return true;
    }

    static List<string> People(SaveTransaction save, WarAttack attack) =>
        [.. WarTeams.People(save, attack.AttackerGuild).Concat(WarTeams.People(save, attack.DefenderGuild)).Distinct()];
}
