using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Finishes a demon's upgrade at once for the jewels the client names.</summary>
[CommandHandler(CMD_ID.PayToUpgradeDevil)]
public sealed class PayToUpgradeDevilHandler : CommandHandler<PayToUpgradeDevilREQ>
{
    protected override Reply Handle(RequestContext context, PayToUpgradeDevilREQ request)
    {
        var now = context.Clock.Seconds;
        if (Hatchery.Load(context.Save, context.UserId, context.Tables, now) is not { } hatchery)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var (status, devil) = DevilHurry.PayToFinish(hatchery, request.devilId, request.requiredJewels, summon: false, now);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        hatchery.Store(context.Save);
        return Reply.With(new PayToUpgradeDevilACK { userDevil = devil, userGameAssets = hatchery.Estate.Assets });
    }
}
