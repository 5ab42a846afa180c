using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Handlers;
using Umbervault.Server.Notifications;
using Umbervault.Server.Save;

namespace Umbervault.Server.Quests;

/// <summary>
/// A player's quests brought up to date: one entry per dungeon quest at its current stage with its progress, the
/// day's daily quests with the activity points and the chest (all reset at midnight, server time), the guild quests
/// with their timers, and the three waiting marks.
/// </summary>
public sealed class QuestBook
{
    public const int ChestPoints = 100;

    /// <summary>A guild quest counts as finished this long before its goal time, as the client's clock may run ahead.</summary>
    public const long ClockSlack = 5;

    QuestBook(Estate estate, SaveTransaction save, GetUserMissionACK record, long now)
    {
        Estate = estate;
        Save = save;
        Record = record;
        Now = now;
    }

    public Estate Estate { get; }
    public SaveTransaction Save { get; }
    public GetUserMissionACK Record { get; }
    public long Now { get; }

    public static QuestBook Open(Estate estate, SaveTransaction save, long now)
    {
        var stored = save.AccountState.Read(estate.UserId, QuestState.Missions);
        var book = new QuestBook(estate, save, stored ?? new GetUserMissionACK(), now);
        // A player who has never had the list is told of waiting quests by its first answer, not by a notice.
        book._wasWaiting = stored is null || book.Waiting;
        book.Settle();
        return book;
    }

    bool _wasWaiting;

    bool Waiting => Record.dungeonMissionNotify || Record.dailyMissionNotify || Record.guildMissionNotify;

    /// <summary>Whether a quest waits to be claimed now where none did when the quests were last kept.</summary>
    public bool BecameWaiting => Waiting && !_wasWaiting;

    /// <summary>
    /// Keeps the quests, and the quest mark for as long as a quest waits to be claimed; when one has just become
    /// claimable, the player's connection is told.
    /// </summary>
    public void Store(RequestContext context)
    {
        if (BecameWaiting)
            context.Push(Estate.UserId, CMD_ID.GetUserNotification, new GetUserNotificationACK { notificationType = { NotificationType.Mission } });
        _wasWaiting = Waiting;
        Save.AccountState.Write(Estate.UserId, QuestState.Missions, Record);
        var marks = Save.AccountState.ReadOrNew(Estate.UserId, NotificationState.Marks);
        bool waiting = Waiting;
        bool marked = marks.notificationType.Contains(NotificationType.Mission);
        if (waiting == marked) return;
        if (waiting) marks.notificationType.Add(NotificationType.Mission);
        else marks.notificationType.Remove(NotificationType.Mission);
        Save.AccountState.Write(Estate.UserId, NotificationState.Marks, marks);
    }

    public void Settle()
    {
        SettleDungeon();
        SettleDaily();
        SettleGuild();
        Record.dungeonMissionNotify = Record.dungeonMission.Exists(q => q.status == MissionStates.Done);
        Record.dailyMissionNotify = Record.missionList.Exists(q => q.status == MissionStates.Done) || Record.dailyActivityStatus == MissionStates.Done;
        Record.guildMissionNotify = Record.guildMission.Exists(q => q.status == MissionStates.Done);
    }

    void SettleDungeon()
    {
        var rows = Estate.Tables.Rows<MissionSetting>();
        foreach (var id in rows.Select(r => r.id).Distinct())
            if (!Record.dungeonMission.Exists(q => q.missionId == id))
                Record.dungeonMission.Add(new DungeonMission { missionId = id, stage = rows.Where(r => r.id == id).Min(r => r.stage) });
        foreach (var quest in Record.dungeonMission)
        {
            if (MissionStates.IsClaimed(quest.status)) continue;
            if (Row(quest.missionId, quest.stage) is not { } row) continue;
            long count = QuestProgress.Count(row, Estate, Save);
            quest.valueProgress = (int)Math.Clamp(count, 0, row.condition);
            quest.status = count >= row.condition ? MissionStates.Done : count > 0 ? MissionStates.Running : 0;
        }
    }

    void SettleDaily()
    {
        if (Now >= Record.resetTime)
        {
            Record.missionList.Clear();
            foreach (var row in Estate.Tables.Rows<DailyMissionSetting>())
                Record.missionList.Add(new DailyMission { missionId = row.id, goal = (int)Math.Max(1, row.condition), activityPoint = row.activePoint });
            Record.dailyActivityPoint = 0;
            Record.dailyActivityStatus = 0;
            Record.resetTime = (Now / 86400 + 1) * 86400;
            QuestEvents.Total(Save, Estate.UserId, MissionType.AccumulationPlayingDay, 1);
        }
        // Signing in is what the day's list is fetched for.
        Count(DailyMissionType.Login, 1);
        foreach (var quest in Record.missionList)
            if (!MissionStates.IsClaimed(quest.status))
                quest.status = quest.times >= quest.goal ? MissionStates.Done : quest.times > 0 ? MissionStates.Running : 0;
        if (Record.dailyActivityStatus < MissionStates.Done && Record.dailyActivityPoint >= ChestPoints)
            Record.dailyActivityStatus = MissionStates.Done;
    }

    void SettleGuild()
    {
        foreach (var row in Estate.Tables.Rows<GuildMissionSetting>())
            if (!Record.guildMission.Exists(q => q.missionId == row.id))
                Record.guildMission.Add(new GuildMission { missionId = row.id });
        foreach (var quest in Record.guildMission)
            if (quest.status == MissionStates.Running && Now + ClockSlack >= quest.goalTime)
                quest.status = MissionStates.Done;
    }

    /// <summary>Counts a daily goal up, never past it.</summary>
    public void Count(DailyMissionType kind, int times)
    {
        foreach (var row in Estate.Tables.Rows<DailyMissionSetting>().Where(r => r.dailyMissionType == kind))
            if (Record.missionList.Find(q => q.missionId == row.id) is { } quest && !MissionStates.IsClaimed(quest.status))
                quest.times = Math.Min(quest.goal, quest.times + times);
    }

    public MissionSetting? Row(long id, int stage) => Estate.Tables.Rows<MissionSetting>().FirstOrDefault(r => r.id == id && r.stage == stage);

    /// <summary>The next stage of a dungeon quest, or the same one marked claimed after its last.</summary>
    public void Advance(DungeonMission quest)
    {
        if (Row(quest.missionId, quest.stage + 1) is null)
        {
            quest.status = MissionStates.Done + 1;
            return;
        }
        quest.stage++;
        quest.status = 0;
        quest.valueProgress = 0;
        Settle();
    }
}
