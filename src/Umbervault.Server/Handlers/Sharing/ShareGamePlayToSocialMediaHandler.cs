using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Server.Quests;
using Umbervault.Server.Sharing;

namespace Umbervault.Server.Handlers.Sharing;

/// <summary>The player started a share: one more toward the daily sharing quest. The client sends it without a body.</summary>
[CommandHandler(CMD_ID.ShareGamePlayToSocialMedia)]
public sealed class ShareGamePlayToSocialMediaHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        ShareState.Count(context.Save, context.UserId, context.Clock.Seconds);
        QuestEvents.Daily(context, DailyMissionType.ShareGamePlayToSocialMedia);
        return Reply.Done;
    }
}
