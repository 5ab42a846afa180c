/*
 * Makes up the guild, war phase, battle report and past wars that the development scenes show.
 * JoinGuild and Phase write into the shared UserData, while Report and Histories read from it and
 * return new objects. Report builds both sides first, since its attacks pick their attackers and
 * defenders from them by index. Times are counted from the server time, so the data keeps its age
 * whenever a scene is opened.
 */
using Umbervault.Content.Guild;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Content.GuildWar;

/// <summary>Made-up wars for the guild-war development scenes, as the server would answer them.</summary>
internal static class WarShowcase
{
    /// <summary>
    /// The order matters twice: Histories dates the rows from oldest to newest, and Report takes
    /// the first row's name and flag for the rival.
    /// </summary>
    static readonly (string Name, int Flag, GuildBattleOutcome Outcome, int Ours, int Theirs)[] Wars =
    [
        ("The Gnawing Dark", 3, GuildBattleOutcome.GuildBattleVictory, 88, 41),
        ("Velvet Chains", 5, GuildBattleOutcome.GuildBattleDefeat, 35, 72),
        ("Moldering Court", 6, GuildBattleOutcome.GuildBattleTie, 50, 50),
        ("The Hollow Crown", 8, GuildBattleOutcome.GuildBattleVictory, 97, 12),
    ];

    /// <summary>Puts the player in the first showcase guild with its members.</summary>
    public static void JoinGuild()
    {
        var player = UserData.instance;
        player.SetGuildData(GuildShowcase.First());
        // Report asks for its members with the same id, fallback and name, so the player appears
        // in both as the same member.
        player.SetGuildMembers(GuildShowcase.Members(player.userAccountInfo?.userID ?? "showcase", "You"));
    }

    /// <summary>The war's phase as the server would give it, ending that many seconds from now.</summary>
    public static void Phase(GuildBattleStatus status, long secondsLeft) =>
        UserData.instance.SetGuildBattleStatusInfo(new GuildBattleStatusInfo { GuildBattleStatus = status, finishTimes = UserData.instance.ServerTime + secondsLeft });

    /// <summary>A war between the player's guild and a rival, five attacks made and four suffered.</summary>
    public static GuildWarBattleReportData Report()
    {
        long now = UserData.instance.ServerTime;
        var members = GuildShowcase.Members(UserData.instance.userAccountInfo?.userID ?? "showcase", "You");
        // The "r-" prefix keeps the rivals' ids apart from the guild's own, and the changed word
        // varies their names: "Ann the Bold" would become "Ann of Bold".
        var rivals = GuildShowcase.Members("rival", "Sister Vex").Select(m => new GuildMember { userId = "r-" + m.userId, userName = m.userName.Replace("the", "of") }).ToList();
        var us = Side(GuildShowcase.First().guildInfo!.guildName, 1, members);
        var them = Side(Wars[0].Name, Wars[0].Flag, rivals);
        // Each tuple is attacker index, defender index, stars, damage rate and seconds ago. The
        // first reads: our attacker 0 against their defender 1, three stars at 100, finished 50
        // minutes ago.
        us.guildBattleReports = [.. new[] { (0, 1, 3, 100, 3_000), (1, 4, 2, 71, 2_400), (2, 0, 1, 38, 1_500), (0, 2, 2, 64, 600), (3, 5, 0, 12, 120) }
            .Select(a => Attack(us.attackers[a.Item1], them.GetDefenders()[a.Item2], a.Item3, a.Item4, now - a.Item5))];
        // The same tuple with the sides exchanged: their attackers against our defenders.
        them.guildBattleReports = [.. new[] { (0, 0, 1, 45, 2_700), (1, 3, 3, 100, 1_800), (2, 1, 0, 20, 900), (0, 5, 2, 77, 300) }
            .Select(a => Attack(them.attackers[a.Item1], us.GetDefenders()[a.Item2], a.Item3, a.Item4, now - a.Item5))];
        return new GuildWarBattleReportData(us, them);
    }

    /// <summary>
    /// Members 0 to 3 attack, and the next six defend in pairs: 4 and 5 in section 1, 6 and 7 in
    /// section 2, 8 and 9 in section 3. A shorter list leaves the later places empty without an
    /// error here, but Report's indexes reach attacker 3 and defender 5.
    /// </summary>
    static GuildWarBattleData Side(string name, int flag, List<GuildMember> members) => new()
    {
        guildName = name,
        flagID = flag,
        attackers = members.Take(4).ToList(),
        defendSections = [.. Enumerable.Range(0, 3).Select(s => Section(s + 1, members.Skip(4 + 2 * s).Take(2)))],
        guildWarFormationData = new GuildWarFormationData(1),
    };

    static BattleSection Section(long id, IEnumerable<GuildMember> defenders)
    {
        var section = new BattleSection { sectionId = id };
        section.defenderList.AddRange(defenders);
        return section;
    }

    /// <summary>
    /// The room id joins the attacker's id and the finishing time, so two attacks by one member at
    /// different times get different rooms.
    /// </summary>
    static GuildBattleReport Attack(GuildMember attacker, GuildMember defender, int stars, int rate, long finished) => new()
    {
        attackerId = attacker.userId, attackerName = attacker.userName, defenderId = defender.userId, defenderName = defender.userName,
        damageStar = stars, damageRate = rate, finishedTime = finished, roomId = attacker.userId + finished,
    };

    /// <summary>Past wars, oldest first, a day apart, each in a tier of the table.</summary>
    public static List<GuildBattleHistory> Histories()
    {
        long now = UserData.instance.ServerTime;
        var tiers = StaticTableData.instance.GetGuildWarCompetitionSettingList();
        // Wars go round the tiers, so two tiers give 0, 1, 0, 1, and a missing or empty table
        // gives level 1. The added hour puts the newest of four wars 23 hours back and the oldest
        // 95.
        return [.. Wars.Select((w, i) => new GuildBattleHistory
        {
            guildBattleSession = i + 1,
            raceLevel = (int)(tiers is { Count: > 0 } ? tiers[i % tiers.Count].id : 1),
            finishTime = now - (Wars.Length - i) * 86_400 + 3_600,
            battleOutcome = w.Outcome,
            gainCrowns = w.Ours,
            opponentGainCrowns = w.Theirs,
            opponentGuildName = w.Name,
            opponentGuildPortraitId = w.Flag,
        })];
    }
}
