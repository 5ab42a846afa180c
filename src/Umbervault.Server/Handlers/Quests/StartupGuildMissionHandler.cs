using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Quests;

namespace Umbervault.Server.Handlers.Quests;

/// <summary>
/// Starts a guild quest: it runs until now plus its table time. One runs at a time; a start while another runs, or
/// of a quest already started, changes nothing and answers with the list as it is.
/// </summary>
[CommandHandler(CMD_ID.StartupGuildMission)]
public sealed class StartupGuildMissionHandler : CommandHandler<StartupGuildMissionREQ>
{
    protected override Reply Handle(RequestContext context, StartupGuildMissionREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var book = QuestBook.Open(estate, context.Save, context.Clock.Seconds);
        var guild = book.Record.guildMission;
        if (QuestAnswers.HasGuild(book) && !guild.Exists(q => q.status == MissionStates.Running)
            && guild.Find(q => q.missionId == request.missionId) is { status: 0 } quest
            && context.Tables.Rows<GuildMissionSetting>().FirstOrDefault(r => r.id == request.missionId) is { } row)
        {
            quest.status = MissionStates.Running;
            quest.goalTime = book.Now + row.time;
        }
        book.Store(context);
        var list = QuestAnswers.List(book, MissionTypes.Guild);
        var answer = new StartupGuildMissionACK { resetTime = book.Record.resetTime };
        answer.guildMission.AddRange(list.guildMission);
        return Reply.With(answer);
    }
}
