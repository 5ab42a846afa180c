using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Missions;
using static Umbervault.Game.Quests.QuestPacketEventArgs;

namespace Umbervault.Game.Quests;

// The quest requests. Each completion runs after the answer is in the store, and callers read the store in it.
public sealed partial class QuestService
{
    static GetUserMissionACK Store => UserData.instance.userMissionData;

    /// <summary>18001: one kind's list replaces that part of the store; every answer sets all three tab dots.</summary>
    public void GetQuestStateAndList(int missionType, Action? done) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetUserMissions, new GetUserMissionREQ { missionType = missionType }, cmd =>
        {
            var answer = Serializer.Deserialize<GetUserMissionACK>(cmd.Data ?? []);
            switch (missionType)
            {
                case MissionTypes.Guild: Refill(Store.guildMission, answer.guildMission); break;
                case MissionTypes.Dungeon: Refill(Store.dungeonMission, answer.dungeonMission); break;
                case MissionTypes.Daily:
                    Refill(Store.missionList, answer.missionList);
                    CopyDaily(answer.dailyActivityPoint, answer.dailyActivityStatus, answer.resetTime);
                    break;
            }
            showNormalTip = answer.dungeonMissionNotify;
            showDailyTip = answer.dailyMissionNotify;
            showGuildTip = answer.guildMissionNotify;
            RestartRefreshClocks();
            Told(CreateEvent(PacketEvent.GetQuestStateAndList, cmd, missionType));
            done?.Invoke();
        });

    /// <summary>
    /// 18002 for a dungeon stage. A stage already claimed in this run is not sent again: it leaves the list and the
    /// completion runs at once, reporting no reward (false), so a caller never pays it twice.
    /// </summary>
    public void SendNormalQuestReceive(DungeonMission quest, Action<bool>? done)
    {
        if (receivedQuests.Exists(q => q.missionId == quest.missionId && q.stage == quest.stage))
        {
            Store.dungeonMission.Remove(quest);
            done?.Invoke(false);
            return;
        }
        if (sending) return;
        sending = true;
        receivedQuests.Add(quest);
        var request = new GetMissionRewardREQ { missionId = quest.missionId, missionType = MissionTypes.Dungeon, dungeonMissionStage = quest.stage };
        NetworkManager.instance.SendRequest(CMD_ID.GetMissionReward, request, cmd =>
        {
            sending = false;
            Refill(Store.dungeonMission, Serializer.Deserialize<GetMissionRewardACK>(cmd.Data ?? []).dungeonMission);
            if (!Store.dungeonMission.Exists(q => MissionStates.IsWaiting(q.status))) ClearTip(ref showNormalTip);
            Told(CreateEvent(PacketEvent.GetNormalQuestReceive, cmd, quest.missionId, quest.stage));
            done?.Invoke(true);
        });
    }

    public void SendNormalQuestReceive(DungeonMission quest, Action? done) => SendNormalQuestReceive(quest, done is null ? null : _ => done());

    /// <summary>18002 for a daily quest; dropped while a dungeon or daily claim waits.</summary>
    public void SendDailyQuestReceive(DailyMission quest, Action? done)
    {
        if (sending) return;
        sending = true;
        var request = new GetMissionRewardREQ { missionId = quest.missionId, missionType = MissionTypes.Daily };
        NetworkManager.instance.SendRequest(CMD_ID.GetMissionReward, request, cmd =>
        {
            sending = false;
            Log.Info("GetDailyQuestRewardAck");
            var answer = Serializer.Deserialize<GetMissionRewardACK>(cmd.Data ?? []);
            Refill(Store.missionList, answer.missionList);
            CopyDaily(answer.dailyActivityPoint, answer.dailyActivityStatus, answer.resetTime);
            SettleDailyTip();
            Told(CreateEvent(PacketEvent.GetDailyQuestReceive, cmd, quest.missionId));
            done?.Invoke();
        });
    }

    /// <summary>18002 for the activity chest (type 4); the daily list is left as it is.</summary>
    public void SendProgressQuestReceive(long progressId, Action? done)
    {
        var request = new GetMissionRewardREQ { missionId = progressId, missionType = MissionTypes.ActivityChest };
        NetworkManager.instance.SendRequest(CMD_ID.GetMissionReward, request, cmd =>
        {
            var answer = Serializer.Deserialize<GetMissionRewardACK>(cmd.Data ?? []);
            CopyDaily(answer.dailyActivityPoint, answer.dailyActivityStatus, answer.resetTime);
            SettleDailyTip();
            Told(CreateEvent(PacketEvent.GetProgressQuestReceive, cmd));
            done?.Invoke();
        });
    }

    public void SendGuildQuestReceive(GuildMission quest, Action? done)
    {
        var request = new GetMissionRewardREQ { missionId = quest.missionId, missionType = MissionTypes.Guild };
        NetworkManager.instance.SendRequest(CMD_ID.GetMissionReward, request, cmd =>
        {
            Refill(Store.guildMission, Serializer.Deserialize<GetUserMissionACK>(cmd.Data ?? []).guildMission);
            if (!Store.guildMission.Exists(q => MissionStates.IsWaiting(q.status))) ClearTip(ref showGuildTip);
            Told(CreateEvent(PacketEvent.GetGuildQuestReceive, cmd));
            done?.Invoke();
        });
    }

    /// <summary>18003: only the guild list is replaced; the dots stay.</summary>
    public void StartGuildQuest(GuildMission quest, Action? done) =>
        NetworkManager.instance.SendRequest(CMD_ID.StartupGuildMission, new StartupGuildMissionREQ { missionId = quest.missionId }, cmd =>
        {
            Refill(Store.guildMission, Serializer.Deserialize<GetUserMissionACK>(cmd.Data ?? []).guildMission);
            Told(CreateEvent(PacketEvent.StartGuildQuest, cmd));
            done?.Invoke();
        });

    /// <summary>The protocol has no guild speed-up request, so nothing is sent.</summary>
    public void SendSpeedUpGuildQuest(long missionId) { }

    /// <summary>A speed-up answer (the body one guild quest id): that quest ends 100 seconds earlier.</summary>
    public void SpeedUpGuildQuestRes(Command cmd)
    {
        long id = Serializer.Deserialize<long>(cmd.Data ?? []);
        if (QuestModel.Instance.GetGuildFormat(id) is { } quest) quest.goalTime -= 100;
        Told(CreateEvent(PacketEvent.SpeedUpGuildQuest, cmd));
    }

    static void Refill<T>(List<T> into, List<T> from)
    {
        into.Clear();
        into.AddRange(from);
    }

    static void CopyDaily(int points, int status, long resetTime)
    {
        Store.dailyActivityPoint = points;
        Store.dailyActivityStatus = status;
        Store.resetTime = resetTime;
    }

    void SettleDailyTip()
    {
        if (!Store.missionList.Exists(q => MissionStates.IsWaiting(q.status)) && !MissionStates.IsWaiting(Store.dailyActivityStatus))
            ClearTip(ref showDailyTip);
    }

    // A tab whose last claimable quest went clears its dot, and the quest mark goes once no tab has one.
    void ClearTip(ref bool tip)
    {
        tip = false;
        if (!showNormalTip && !showDailyTip && !showGuildTip) NotificationReadService.SetNotificationRead(NotificationType.Mission);
    }
}
