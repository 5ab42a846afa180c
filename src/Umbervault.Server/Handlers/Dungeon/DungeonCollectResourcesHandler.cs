/*
 * Collects from one mine through MineWork.Collect, reports the collected amount to the quests, and
 * then stores the estate and answers.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Quests;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>Credits what the client collects from a mine, up to its stock, and answers the mine's new time mark.</summary>
[CommandHandler(CMD_ID.DungeonCollectResources)]
public sealed class DungeonCollectResourcesHandler : CommandHandler<DungeonCollectResourcesREQ>
{
    protected override Reply Handle(RequestContext context, DungeonCollectResourcesREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var (status, collected) = MineWork.Collect(estate, request.BuildingUID, request.collectedResource, context.Clock.Seconds);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        // The mine's building and level give the resource type for the quest report. If either
        // lookup finds nothing, only the report is skipped; the collection still stands. It gets
        // collected, the amount Collect returned, not the amount the request named.
        if (estate.Dungeon.State(request.BuildingUID) is { } mine && context.Tables.MineProduce(mine.BuildingID, mine.LV) is { } produce)
            QuestEvents.Collected(context, estate, produce.produceResourceType, collected);
        // Comes after the quest call, so a change that call makes to the estate is saved as well.
        estate.Store(context.Save);
        return Reply.With(new DungeonCollectResourcesACK
        {
            collectedResource = collected, userGameAssets = estate.Assets, architecture = estate.Dungeon.State(request.BuildingUID),
        });
    }
}
