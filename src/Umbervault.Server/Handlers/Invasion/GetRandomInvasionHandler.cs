using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Invasion;

namespace Umbervault.Server.Handlers.Invasion;

/// <summary>
/// The quota of what random challengers in the home dungeon may still drop. It lasts a day; a player who asks while
/// one runs gets the same quota, always with an end in the future, so the client does not ask again at once.
/// </summary>
[CommandHandler(CMD_ID.GetRandomInvasion)]
public sealed class GetRandomInvasionHandler : BodilessCommandHandler
{
    public const long QuotaSeconds = 24 * 60 * 60;
    public const int GoldQuota = 2000;
    public const int StonesQuota = 1500;
    public const int SoulsQuota = 800;
    public const int JewelsQuota = 5;

    protected override Reply Handle(RequestContext context)
    {
        long now = context.Clock.Seconds;
        var quota = context.Save.AccountState.Read(context.UserId, InvasionState.Quota);
        if (quota is null || quota.endTime <= now)
        {
            quota = new InvationQuota
            {
                goldQuota = GoldQuota,
                stonesQuota = StonesQuota,
                soulsQuota = SoulsQuota,
                jewelsQuota = JewelsQuota,
                endTime = now + QuotaSeconds,
                lastGenerateTime = now,
            };
            context.Save.AccountState.Write(context.UserId, InvasionState.Quota, quota);
        }
        return Reply.With(new GetRandomInvasionACK { invationQuota = quota });
    }
}
