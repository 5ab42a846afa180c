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
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        return Reply.With(new GetRandomInvasionACK { invationQuota = RandomChallengers.Quota(context.Save, estate, context.Clock.Seconds) });
    }
}
