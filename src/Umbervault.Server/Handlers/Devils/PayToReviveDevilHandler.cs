/*
 * Revives one demon through DevilWork.Revive, following the same load, work, store and answer
 * steps as HatcheryRequest.Run, but written out here.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Brings a dead demon back at once for souls.</summary>
[CommandHandler(CMD_ID.PayToReviveDevil)]
public sealed class PayToReviveDevilHandler : CommandHandler<PayToReviveDevilREQ>
{
    protected override Reply Handle(RequestContext context, PayToReviveDevilREQ request)
    {
        var now = context.Clock.Seconds;
        if (Hatchery.Load(context.Save, context.UserId, context.Tables, now) is not { } hatchery)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var (status, devil) = DevilWork.Revive(hatchery, request.devilId);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        // Demon and assets are saved together by this one call; a refused revival has already
        // returned, so it stores neither.
        hatchery.Store(context.Save);
        return Reply.With(new PayToReviveDevilACK { userDevil = devil, userGameAssets = hatchery.Estate.Assets });
    }
}
