using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Tables.GuildWar;
using Umbervault.Server.Guild;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>
/// A guild's sign-up for the war (19014): accepted once, in the sign-up phase, from its master or vice master,
/// with the tier and squad the screens filed; members who are not in the guild are left out. Refusals are told in
/// the answer: a late or unentitled sign-up as too late, a second one as already made.
/// </summary>
[CommandHandler(CMD_ID.SubmitGuildBattleApplication)]
public sealed class SubmitGuildBattleApplicationHandler : CommandHandler<SubmitGuildBattleApplicationREQ>
{
    protected override Reply Handle(RequestContext context, SubmitGuildBattleApplicationREQ request)
    {
        var war = WarRequests.Now(context);
        var phase = WarCalendar.At(context.Tables, context.Clock.Seconds).GuildBattleStatus;
        var guildId = context.OwnGuildId;
        var members = GuildRoster.Members(context.Save, guildId);
        var me = members.Find(m => m.userId == context.UserId);
        bool entitled = guildId.Length > 0 && guildId == request.guildId && me?.guildMemberRank is GuildMemberRank.Master or GuildMemberRank.Vice;
        var tier = context.Tables.Rows<GuildWarCompetitionSetting>().FirstOrDefault(t => t.id == request.raceLevel);
        if (war.Entry(guildId) is not null) return Answer(SubmitApplicationRespond.HadSubmittedApplicationAndReject);
        if (phase != GuildBattleStatus.ApplicationAccepting || !entitled || tier is null) return Answer(SubmitApplicationRespond.OutOfSubmitTimeAndReject);

        var entry = new WarEntry { GuildId = guildId, RaceLevel = tier.id, FormationId = request.battleFormationId, Applied = true };
        var placed = new HashSet<string>();
        foreach (var attacker in request.attackerList)
            if (Member(members, attacker, placed) is { } known) entry.Attackers.Add(WarTeams.Filed(known, GuildBattle.Attack));
        foreach (var section in request.defendSectionList)
        {
            var filed = new BattleSection { sectionId = section.sectionId };
            foreach (var defender in section.defenderList)
                if (Member(members, defender, placed) is { } known) filed.defenderList.Add(WarTeams.Filed(known, GuildBattle.Defend));
            entry.Sections.Add(filed);
        }
        war.Entries.Add(entry);
        WarRecords.Write(context.Save, war);
        return Answer(SubmitApplicationRespond.AcceptApplication);
    }

    // A member of the guild placed only once.
    static GuildMember? Member(List<GuildMember> members, GuildMember filed, HashSet<string> placed) =>
        members.Find(m => m.userId == filed.userId) is { } known && placed.Add(known.userId) ? known : null;

    static Reply Answer(SubmitApplicationRespond respond) => Reply.With(new SubmitGuildBattleApplicationACK { serverRespond = respond });
}
