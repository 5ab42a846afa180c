/*
 * Loads the caller's estate, has RandomChallengers.Kill judge the kill and pay on that copy, then
 * stores it and answers with the new assets and quota.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Invasion;

namespace Umbervault.Server.Handlers.Invasion;

/// <summary>A random challenger killed in the dungeon: its reward is paid and the quota answered (see <see cref="RandomChallengers.Kill"/>).</summary>
[CommandHandler(CMD_ID.KillChallenger)]
public sealed class KillChallengerHandler : CommandHandler<KillChallengerREQ>
{
    protected override Reply Handle(RequestContext context, KillChallengerREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var (status, quota) = RandomChallengers.Kill(context.Save, estate, request.challengerAppearSettingId, context.Clock.Seconds);
        // Must stay ahead of Store: a refused kill returns its status without writing the estate
        // here.
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        estate.Store(context.Save);
        return Reply.With(new KillChallengerACK { userGameAssets = estate.Assets, invationQuota = quota });
    }
}
