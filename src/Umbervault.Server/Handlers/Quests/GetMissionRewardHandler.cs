/*
 * Opens the quest book on the estate held by the caller's inventory, lets QuestClaims work on
 * both, stores both and builds the answer from the same book.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Server.Items;
using Umbervault.Server.Quests;

namespace Umbervault.Server.Handlers.Quests;

/// <summary>Claims one quest's reward (see <see cref="QuestClaims"/>) and answers with the list of its kind.</summary>
[CommandHandler(CMD_ID.GetMissionReward)]
public sealed class GetMissionRewardHandler : CommandHandler<GetMissionRewardREQ>
{
    protected override Reply Handle(RequestContext context, GetMissionRewardREQ request)
    {
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // Sharing the inventory's estate keeps book and inventory on one state; separately loaded
        // estates could overwrite each other when stored.
        var book = QuestBook.Open(inventory.Estate, context.Save, context.Clock.Seconds);
        QuestClaims.Claim(book, inventory, request.missionType, request.missionId, request.dungeonMissionStage);
        book.Store(context);
        inventory.Store(context.Save);
        return Reply.With(QuestAnswers.Reward(book, request.missionType));
    }
}
