/*
 * Loads the caller's inventory, has InvasionStages.End apply the stage result to it, reports the
 * daily quest event and stores everything once. The answer carries the assets as they stand after
 * all of that.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Server.Invasion;
using Umbervault.Server.Items;
using Umbervault.Server.Quests;

namespace Umbervault.Server.Handlers.Invasion;

/// <summary>The end of an invasion stage, won or lost (see <see cref="InvasionStages.End"/>).</summary>
[CommandHandler(CMD_ID.InvasionEnd)]
public sealed class InvasionEndHandler : CommandHandler<InvasionEndREQ>
{
    protected override Reply Handle(RequestContext context, InvasionEndREQ request)
    {
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var status = InvasionStages.End(context.Save, inventory, request, context.Clock.Seconds);
        // Leaving here skips both the quest event and the store.
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        // Runs before Store, so that whatever it changes on the estate goes into the same write
        // and into the answered assets.
        QuestEvents.Daily(context, inventory.Estate, DailyMissionType.ChallengerInvasion);
        inventory.Store(context.Save);
        return Reply.With(new InvasionEndACK { chapterId = request.chapterId, stageId = request.stageId, userGameAssets = inventory.Estate.Assets });
    }
}
