/*
 * Settles one application in a fixed order: check the caller's right through GuildRights.Manager,
 * drop the application, then test the applicant before GuildRanks.TakeIn makes them a member.
 * Refusals travel in errorMsg of an ordinary answer, and guildMember is filled only on success.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Accounts;
using Umbervault.Server.Guild;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>
/// Takes an applicant in or turns them away; managers only. An applicant who joined another guild meanwhile, or
/// withdrew, is refused and leaves the list. The answer echoes the applicant's id.
/// </summary>
[CommandHandler(CMD_ID.AllowGuildJoin)]
public sealed class AllowGuildJoinHandler : CommandHandler<AllowGuildJoinREQ>
{
    protected override Reply Handle(RequestContext context, AllowGuildJoinREQ request)
    {
        var answer = new AllowGuildJoinACK { userId = request.userId };
        var save = context.Save;
        answer.errorMsg = GuildRights.Manager(save, context.UserId, out var guildId, out var members);
        if (answer.errorMsg != ErrorMsg.None) return Reply.With(answer);
        // Runs before the accept test, so accepting and turning away both clear the entry; the
        // result tells whether there was one.
        bool listed = GuildApplications.Remove(save, guildId, request.userId);
        if (request.joinOperation != JoinOperation.Accept) return Reply.With(answer);
        var data = save.AccountState.Read(request.userId, PlayerState.GameData);
        // The first match wins: an applicant already in a guild gets AlreadyInGuild even if no
        // longer listed.
        if (data is { guildId.Length: > 0 }) answer.errorMsg = ErrorMsg.AlreadyInGuild;
        else if (!listed || data is null) answer.errorMsg = ErrorMsg.AllowGuidJoinError;
        else if (members.Count >= context.Tables.Constant(ConstantKeys.GuildMemberMaxNumber, GuildRecords.MaxMembers)) answer.errorMsg = ErrorMsg.GuildMaxMember;
        // A full guild keeps the applicant waiting: the entry removed above goes back, with the
        // current time.
        if (answer.errorMsg == ErrorMsg.GuildMaxMember) GuildApplications.Add(save, guildId, request.userId, context.Clock.Seconds);
        if (answer.errorMsg != ErrorMsg.None) return Reply.With(answer);
        answer.guildMember = GuildRanks.TakeIn(context, guildId, request.userId);
        return Reply.With(answer);
    }
}
