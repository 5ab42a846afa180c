/*
 * Loads the barracks, has Training remove the unit at the index the client names, then stores and
 * answers the troops; no assets are sent.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Server.Army;

namespace Umbervault.Server.Handlers.Army;

/// <summary>Sends one unit of the army away for good; waiting troops take its room (see <see cref="Training.Dismiss"/>).</summary>
[CommandHandler(CMD_ID.RemoveBattleHybrid)]
public sealed class RemoveBattleHybridHandler : CommandHandler<RemoveBattleHybridREQ>
{
    protected override Reply Handle(RequestContext context, RemoveBattleHybridREQ request)
    {
        var now = context.Clock.Seconds;
        if (Barracks.Load(context.Save, context.UserId, context.Tables, now) is not { } barracks)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // The same second serves Load and Dismiss, so both see the queue at one moment. The stored
        // troops are answered whatever the index was.
        Training.Dismiss(barracks.Estate, barracks.Troops, request.indexOfRemovedBattleHybrid, now);
        barracks.Store(context.Save);
        return Reply.With(new RemoveBattleHybridACK { userHybridData = barracks.Troops });
    }
}
