/*
 * Moves one of the caller's own defence reports onto the guild's revenge board. Guild, report and
 * quota are checked in turn before anything is written; then the board entry is posted and the
 * report's flag is changed in ReportBook. That flag ties the two stores together, since the first
 * check accepts only reports still marked CanRevenge.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Accounts;
using Umbervault.Server.Battle;
using Umbervault.Server.Guild;
using Umbervault.Server.Guild.Revenge;

namespace Umbervault.Server.Handlers.Guild.Revenge;

/// <summary>
/// Posts an attack on the player's dungeon to the guild's revenge list, a few a day. Only the player's own defence
/// that can still be avenged is posted; anything else is refused as the quota would be, with the time to try again.
/// </summary>
[CommandHandler(CMD_ID.PostRevengeToGuild)]
public sealed class PostRevengeToGuildHandler : CommandHandler<PostRevengeToGuildREQ>
{
    protected override Reply Handle(RequestContext context, PostRevengeToGuildREQ request)
    {
        var save = context.Save;
        var now = context.Clock.Now.ToUnixTimeMilliseconds();
        // Clock and requestTime values are in milliseconds, while quotaRecoveryTime takes whole
        // seconds: 12,999 becomes 12.
        var refused = new PostRevengeToGuildACK { roomId = request.roomId, postRevengeMessage = PostRevengeMessage.RanOutOfPostRevengeQuota, quotaRecoveryTime = now / 1000 };
        if (save.AccountState.Read(context.UserId, PlayerState.GameData) is not { guildId.Length: > 0 } data
            || ReportBook.Find(save, context.UserId, request.roomId) is not { revengeFlag: RoomRevengeFlag.CanRevenge } report
            || report.defenderInfo?.userId != context.UserId)
            return Reply.With(refused);
        var today = RevengeBoard.PostsToday(save, data.guildId, context.UserId, now);
        // Reading today[0] relies on the list holding an entry, which reaching the quota ensures
        // as long as DailyQuota is above zero.
        if (today.Count >= RevengeBoard.DailyQuota)
            return Reply.With(new PostRevengeToGuildACK
            {
                roomId = request.roomId, postRevengeMessage = PostRevengeMessage.RanOutOfPostRevengeQuota, quotaRecoveryTime = today[0].requestTime / 1000,
            });
        var post = new GuildRevenge
        {
            opponentUserId = report.attackerId, opponentUserName = report.attackerName, opponentGuildName = report.attackerGuildName,
            opponentOwnTrophies = report.attackerOwnTrophies, requestTime = now, requestRoomId = report.roomId,
            requestUserId = context.UserId, requestUserName = data.userName,
        };
        // The poster is taken out, so Post receives only the other members' ids.
        var others = GuildRoster.Members(save, data.guildId).Select(m => m.userId).Where(id => id != context.UserId);
        RevengeBoard.Post(save, data.guildId, post, others);
        // Once the flag is HasBeenShared, posting the same room again fails the CanRevenge check
        // and uses no further quota.
        ReportBook.Change(save, context.UserId, report.roomId, shared => shared.revengeFlag = RoomRevengeFlag.HasBeenShared);
        return Reply.With(new PostRevengeToGuildACK { roomId = request.roomId, postRevengeMessage = PostRevengeMessage.PostRevengeSuccess });
    }
}
