/*
 * Loads the barracks, lets Training change the estate and troops they hold, then stores them and
 * answers both.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Server.Army;

namespace Umbervault.Server.Handlers.Army;

/// <summary>Takes one unit out of a training queue entry, its price given back (see <see cref="Training.Cancel"/>).</summary>
[CommandHandler(CMD_ID.CancelRespawnHybrid)]
public sealed class CancelRespawnHybridHandler : CommandHandler<CancelRespawnHybridREQ>
{
    protected override Reply Handle(RequestContext context, CancelRespawnHybridREQ request)
    {
        var now = context.Clock.Seconds;
        if (Barracks.Load(context.Save, context.UserId, context.Tables, now) is not { } barracks)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // No status is read here, so the client learns the outcome from the troops and assets,
        // which are answered whatever index it sent.
        Training.Cancel(barracks.Estate, barracks.Troops, request.cancelIndex, now);
        barracks.Store(context.Save);
        return Reply.With(new CancelRespawnHybridACK { userHybridData = barracks.Troops, userGameAssets = barracks.Estate.Assets });
    }
}
