using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Quests.Older;

// Claims, guild starts and their answers. A claim the service drops or answers at once (a stage already paid)
// brings no answer here, so the window goes back to its tab itself rather than wait for ever.
public sealed partial class QuestController
{
    public void GetNormalQuestReward(DungeonMission mission)
    {
        var service = QuestService.Instance;
        if (service.sending) return;
        Wait();
        service.SendNormalQuestReceive(mission, paid =>
        {
            if (!paid) fsm?.ReturnPreState();
        });
    }

    public void GetDailyReward(DailyMission mission)
    {
        var service = QuestService.Instance;
        if (service.sending) return;
        Wait();
        service.SendDailyQuestReceive(mission, null);
    }

    public void GetProgressReward(long progressId)
    {
        Wait();
        QuestService.Instance.SendProgressQuestReceive(progressId, null);
    }

    public void GetGuildReward(GuildMission mission)
    {
        Wait();
        QuestService.Instance.SendGuildQuestReceive(mission, null);
    }

    /// <summary>One guild quest runs at a time: while one does, a box says so and nothing is sent.</summary>
    public void StartGuildQuest(GuildMission mission)
    {
        if (QuestModel.Instance.userQuestData.guildMission.Exists(q => q.status == MissionStates.Running))
        {
            UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternA.MessageContent
            {
                Title = "",
                Content = Localization.Get(Text.OneGuildQuestAtATime),
                BtnString = Localization.Get(Text.Confirm),
            }, true);
            return;
        }
        Wait();
        QuestService.Instance.StartGuildQuest(mission, null);
    }

    /// <summary>A running guild quest whose end has passed is finished here, on the client only.</summary>
    public void GuildQuestOnTime(long id)
    {
        if (QuestModel.Instance.GetGuildFormat(id) is { } quest && quest.goalTime < UserData.instance.ServerTime) quest.status = MissionStates.Done;
        guildView?.UpdatePage(QuestModel.Instance.userQuestData.guildMission);
    }

    public void ShowSpeedUpDialog(GuildMission mission) =>
        fsm?.PerformTransition((int)QuestStateBase.StateID.SpeedUpQuestState, [mission.missionId]);

    /// <summary>
    /// The stage's experience and its reward dialog, then the backpack reloaded before the tab comes back; a claim
    /// made elsewhere and answered while the dungeon tab shows leaves the window on that tab.
    /// </summary>
    public void GetNormalQuestRewardAck(Command command, long questId, int stage, bool backToTab = true)
    {
        if (StaticTableData.instance.GetMissionSetting(questId, stage) is { } row)
        {
            AddExp(row.expGet);
            ShowRewards(QuestRewards.Slots(row));
        }
        BackpackService.Instance.InitGetItemPacket(() =>
        {
            if (backToTab) fsm?.ReturnPreState();
        });
    }

    public void GetDailyQuestRewardAck(Command command, long questId)
    {
        if (StaticTableData.instance.GetDailyMissionSetting(questId) is { } row)
        {
            AddExp(row.expGet);
            ShowRewards([.. QuestRewards.Slots(row).Where(p => p.amount >= 1)]);
        }
        fsm?.ReturnPreState();
    }

    static void AddExp(long exp)
    {
        if (UserData.instance.userOwnedResources?.exp is { } counter) counter.value += exp;
    }

    static void ShowRewards(List<Pack> packs)
    {
        if (packs.Count > 0) UIMgr.instance.GetViewModel<VM_GetReward>(true)?.CreateReward(new VM_GetReward.RewardContent { itemList = packs });
    }
}
