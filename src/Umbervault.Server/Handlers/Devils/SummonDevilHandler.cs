using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Starts a demon's first summon, paid at once; it stands at level 0 until its timer ends.</summary>
[CommandHandler(CMD_ID.SummonDevil)]
public sealed class SummonDevilHandler : CommandHandler<SummonDevilREQ>
{
    protected override Reply Handle(RequestContext context, SummonDevilREQ request)
    {
        var now = context.Clock.Seconds;
        if (Hatchery.Load(context.Save, context.UserId, context.Tables, now) is not { } hatchery)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var (status, devil) = DevilWork.Summon(hatchery, request.devilId, now);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        hatchery.Store(context.Save);
        return Reply.With(new SummonDevilACK { userDevil = devil, userGameAssets = hatchery.Estate.Assets });
    }
}
