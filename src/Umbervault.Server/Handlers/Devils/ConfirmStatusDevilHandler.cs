using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>
/// The client's word that a demon's timer has run out. It may come twice, late, or a few seconds early by the
/// server's clock; due work ends, anything else is answered as it stands.
/// </summary>
[CommandHandler(CMD_ID.ConfirmStatusDevil)]
public sealed class ConfirmStatusDevilHandler : CommandHandler<ConfirmStatusDevilREQ>
{
    protected override Reply Handle(RequestContext context, ConfirmStatusDevilREQ request)
    {
        var now = context.Clock.Seconds;
        if (Hatchery.Load(context.Save, context.UserId, context.Tables, now) is not { } hatchery)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        DevilWork.Settle(hatchery, now, Upgrades.ClockTolerance);
        if (hatchery.Find(request.devilId) is not { } devil)
            return Reply.Refuse(StatusCode.UserDevilNotExist);
        hatchery.Store(context.Save);
        return Reply.With(new ConfirmStatusDevilACK { userDevil = devil });
    }
}
