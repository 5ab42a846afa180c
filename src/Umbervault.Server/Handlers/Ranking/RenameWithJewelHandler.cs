/*
 * Loads the player's estate, lets the renaming rules work on it, stores it and reports their
 * verdict in the answer body.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>A new name paid with jewels (see <see cref="Renaming.WithJewels"/>).</summary>
[CommandHandler(CMD_ID.RenameWithJewel)]
public sealed class RenameWithJewelHandler : CommandHandler<RenameWithJewelREQ>
{
    protected override Reply Handle(RequestContext context, RenameWithJewelREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // The verdict goes into responseCode, not into the reply's status, so only a missing
        // estate is refused outright; newUserName echoes the request under any code.
        var code = Renaming.WithJewels(estate, request.newUserName);
        estate.Store(context.Save);
        return Reply.With(new RenameWithJewelACK { newUserName = request.newUserName, responseCode = code });
    }
}
