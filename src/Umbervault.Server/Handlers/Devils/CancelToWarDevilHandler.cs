/*
 * Loads the player's hatchery, lets DevilWork.CancelToWar take the named demon off guard, and
 * stores the result before answering with an empty ACK.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>The guard demon stands down; the dungeon is left without one.</summary>
[CommandHandler(CMD_ID.CancelToWarDevil)]
public sealed class CancelToWarDevilHandler : CommandHandler<CancelToWarDevilREQ>
{
    protected override Reply Handle(RequestContext context, CancelToWarDevilREQ request)
    {
        if (Hatchery.Load(context.Save, context.UserId, context.Tables, context.Clock.Seconds) is not { } hatchery)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var status = DevilWork.CancelToWar(hatchery, request.devilId);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        // Reached only on success; a refusal returns earlier, so whatever changed in the loaded
        // hatchery is not stored.
        hatchery.Store(context.Save);
        return Reply.With(new CancelToWarDevilACK());
    }
}
