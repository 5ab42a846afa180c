/*
 * Puts one demon on guard: the hatchery is loaded at the current time, DevilWork.ToWar makes the
 * change, and the stored demon is answered.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Makes a demon the dungeon's guard and the player's demon in attacks.</summary>
[CommandHandler(CMD_ID.ToWarDevil)]
public sealed class ToWarDevilHandler : CommandHandler<ToWarDevilREQ>
{
    protected override Reply Handle(RequestContext context, ToWarDevilREQ request)
    {
        var now = context.Clock.Seconds;
        if (Hatchery.Load(context.Save, context.UserId, context.Tables, now) is not { } hatchery)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // The status must be checked before devil is used; on a refusal the method returns without
        // storing the hatchery or sending the demon.
        var (status, devil) = DevilWork.ToWar(hatchery, request.devilId);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        hatchery.Store(context.Save);
        return Reply.With(new ToWarDevilACK { userDevil = devil });
    }
}
