using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Quests;

namespace Umbervault.Server.Handlers.Quests;

/// <summary>One kind of the player's quests, with all three waiting marks; the daily kind also carries the points, chest and reset.</summary>
[CommandHandler(CMD_ID.GetUserMissions)]
public sealed class GetUserMissionsHandler : CommandHandler<GetUserMissionREQ>
{
    protected override Reply Handle(RequestContext context, GetUserMissionREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var book = QuestBook.Open(estate, context.Save, context.Clock.Seconds);
        book.Store(context);
        return Reply.With(QuestAnswers.List(book, request.missionType));
    }
}
