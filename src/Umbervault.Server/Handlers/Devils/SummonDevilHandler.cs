using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Starts a demon's first summon, paid at once; it stands at level 0 until its timer ends.</summary>
[CommandHandler(CMD_ID.SummonDevil)]
public sealed class SummonDevilHandler : CommandHandler<SummonDevilREQ>
{
    protected override Reply Handle(RequestContext context, SummonDevilREQ request) =>
        HatcheryRequest.Run(context, (hatchery, now) => DevilWork.Summon(hatchery, request.devilId, now),
            (devil, assets) => new SummonDevilACK { userDevil = devil, userGameAssets = assets });
}
