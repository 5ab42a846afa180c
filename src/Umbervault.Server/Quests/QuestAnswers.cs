/*
 * Copies the record of an already settled QuestBook into the replies to a list request and to a
 * claim, both by way of List, so the two follow the same choice by mission type and guild
 * membership.
 */
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Server.Quests;

/// <summary>The quest answers: the list of the kind asked for, and always the three waiting marks.</summary>
public static class QuestAnswers
{
    public static GetUserMissionACK List(QuestBook book, int missionType)
    {
        var record = book.Record;
        // Settle raises the guild mark from the quests alone, without looking at membership, so
        // the mark is masked here while the record keeps its own value.
        var answer = new GetUserMissionACK
        {
            dungeonMissionNotify = record.dungeonMissionNotify,
            dailyMissionNotify = record.dailyMissionNotify,
            guildMissionNotify = HasGuild(book) && record.guildMissionNotify,
        };
        switch (missionType)
        {
            case MissionTypes.Dungeon:
                answer.dungeonMission.AddRange(record.dungeonMission);
                break;
            case MissionTypes.Daily or MissionTypes.ActivityChest:
                answer.missionList.AddRange(record.missionList);
                answer.dailyActivityPoint = record.dailyActivityPoint;
                answer.dailyActivityStatus = record.dailyActivityStatus;
                answer.resetTime = record.resetTime;
                break;
            // Without a guild this case does not match, and the answer carries the marks but no
            // list, as it does for an unknown type.
            case MissionTypes.Guild when HasGuild(book):
                answer.guildMission.AddRange(record.guildMission);
                break;
        }
        return answer;
    }

    /// <summary>A claim's answer: the list of its kind, in the reward answer's form.</summary>
    public static GetMissionRewardACK Reward(QuestBook book, int missionType)
    {
        // For a dungeon or guild claim, List leaves the reset time, points and chest status at
        // their defaults, and those are what is copied here.
        var list = List(book, missionType);
        var answer = new GetMissionRewardACK { resetTime = list.resetTime, dailyActivityPoint = list.dailyActivityPoint, dailyActivityStatus = list.dailyActivityStatus };
        answer.missionList.AddRange(list.missionList);
        answer.dungeonMission.AddRange(list.dungeonMission);
        answer.guildMission.AddRange(list.guildMission);
        return answer;
    }

    public static bool HasGuild(QuestBook book) => !string.IsNullOrEmpty(book.Estate.GameData.guildId);
}
