/*
 * Builds a GetUserMissionACK from fixed dungeon, daily and guild quests, so the quest window has
 * lists to show with nothing fetched. Ids, states and progress are constants, and only the reset
 * time and one guild goal time depend on the clock value passed in. The dungeon and daily quests
 * are tuple tables turned into messages row by row.
 */
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Content.Quests;

/// <summary>The quests of the development scenes' player: some done and waiting, some under way, a few claimed.</summary>
internal static class ShowcaseQuests
{
    public static GetUserMissionACK Store(long now)
    {
        // The reset falls 5 × 3600 + 17 × 60 = 19,020 seconds after now, which is 5 h 17 min.
        var store = new GetUserMissionACK { dailyActivityPoint = 40, dailyActivityStatus = 0, resetTime = now + 5 * 3600 + 17 * 60 };
        (long id, int stage, int status, int progress)[] dungeon =
        [
            (1, 1, 3, 1), (2, 3, 1, 3), (3, 1, 2, 1), (4, 1, 3, 1), (5, 1, 2, 1), (6, 1, 0, 0), (7, 1, 0, 0), (8, 2, 1, 2), (9, 1, 1, 1),
            (10, 1, 0, 0), (11, 1, 1, 1), (12, 1, 0, 0), (13, 1, 1, 3), (14, 1, 1, 6200), (15, 1, 0, 1), (16, 1, 0, 0), (17, 1, 0, 0),
        ];
        foreach (var (id, stage, status, progress) in dungeon)
            store.dungeonMission.Add(new DungeonMission { missionId = id, stage = stage, status = status, valueProgress = progress });
        (long id, int times, int goal, int status)[] daily = [(1, 1, 1, 3), (2, 3, 3, 2), (3, 1, 3, 1), (4, 10, 10, 3), (5, 0, 3, 0), (6, 12, 20, 1), (7, 1, 1, 2), (8, 0, 1, 0), (9, 2, 2, 3), (10, 0, 1, 0)];
        foreach (var (id, times, goal, status) in daily)
            store.missionList.Add(new DailyMission { missionId = id, times = times, goal = goal, status = status, activityPoint = 10 });
        // 1260 seconds puts this goal 21 minutes after now; the other guild missions leave
        // goalTime unset.
        store.guildMission.Add(new GuildMission { missionId = 1, status = 1, goalTime = now + 1260 });
        store.guildMission.Add(new GuildMission { missionId = 2, status = 0 });
        store.guildMission.Add(new GuildMission { missionId = 3, status = 2 });
        store.guildMission.Add(new GuildMission { missionId = 4, status = 0 });
        return store;
    }
}
