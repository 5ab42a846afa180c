using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Invasion;

namespace Umbervault.Server.Handlers.Invasion;

/// <summary>
/// The random challengers' quota: the one of the current period while it lasts, else a fresh one whose end lies in
/// the future (see <see cref="RandomInvasionQuota"/>). Asking again within a period gives nothing more.
/// </summary>
[CommandHandler(CMD_ID.GetRandomInvasion)]
public sealed class GetRandomInvasionHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var now = context.Clock.Seconds;
        var quota = context.Save.AccountState.Read(context.UserId, InvasionState.RandomQuota);
        if (quota is null || quota.endTime <= now)
        {
            var throneLevel = Estate.Load(context.Save, context.UserId, context.Tables)?.ThroneLevel ?? 1;
            quota = RandomInvasionQuota.Fresh(context.Tables, Math.Max(1, throneLevel), now, quota?.lastGenerateTime ?? 0);
            context.Save.AccountState.Write(context.UserId, InvasionState.RandomQuota, quota);
        }
        return Reply.With(new GetRandomInvasionACK { invationQuota = quota });
    }
}
