/*
 * Loads the player's inventory, lets the renaming rules work on it, stores it and reports their
 * verdict in the answer body.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Items;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>A new name paid with a rename scroll (see <see cref="Renaming.WithItem"/>).</summary>
[CommandHandler(CMD_ID.Rename)]
public sealed class RenameHandler : CommandHandler<RenameREQ>
{
    protected override Reply Handle(RequestContext context, RenameREQ request)
    {
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var code = Renaming.WithItem(inventory, request.newUserName);
        inventory.Store(context.Save);
        // The reply's own status is Success whatever the verdict: the client must read
        // responseCode, as newUserName merely echoes the request.
        return Reply.With(new RenameACK { newUserName = request.newUserName, responseCode = code });
    }
}
