using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Starts a demon's upgrade to the next level, paid at once.</summary>
[CommandHandler(CMD_ID.UpgradeDevil)]
public sealed class UpgradeDevilHandler : CommandHandler<UpgradeDevilREQ>
{
    protected override Reply Handle(RequestContext context, UpgradeDevilREQ request)
    {
        var now = context.Clock.Seconds;
        if (Hatchery.Load(context.Save, context.UserId, context.Tables, now) is not { } hatchery)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var (status, devil) = DevilWork.Upgrade(hatchery, request.devilId, now);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        hatchery.Store(context.Save);
        return Reply.With(new UpgradeDevilACK { userDevil = devil, userGameAssets = hatchery.Estate.Assets });
    }
}
