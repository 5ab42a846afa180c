/*
 * Has Training queue the requested troops against the estate's means, counts them towards the
 * daily missions, then stores the barracks and answers troops and assets.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Server.Army;
using Umbervault.Server.Quests;

namespace Umbervault.Server.Handlers.Army;

/// <summary>Puts troops into the barracks' training queue, paid at once (see <see cref="Training.Queue"/>).</summary>
[CommandHandler(CMD_ID.RespawnHybrid)]
public sealed class RespawnHybridHandler : CommandHandler<RespawnHybridREQ>
{
    protected override Reply Handle(RequestContext context, RespawnHybridREQ request)
    {
        var now = context.Clock.Seconds;
        if (Barracks.Load(context.Save, context.UserId, context.Tables, now) is not { } barracks)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var status = Training.Queue(barracks.Estate, barracks.Troops, request.hybridId, request.count, now);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        // Reached only once the queueing succeeded, so a refused request counts for nothing.
        // Progress rises by the number of units, not by one per request: queueing 5 passes 5. It
        // works on the barracks' estate, hence its place before Store.
        QuestEvents.Daily(context, barracks.Estate, DailyMissionType.ProduceHybrid, request.count);
        barracks.Store(context.Save);
        return Reply.With(new RespawnHybridACK { userHybridData = barracks.Troops, userGameAssets = barracks.Estate.Assets });
    }
}
