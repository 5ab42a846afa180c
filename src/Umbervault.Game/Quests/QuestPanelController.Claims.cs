/*
 * Carries a claim from the click to the redrawn tab. GetReward and GetAllReward gather quests for
 * Claim, which checks storage and hands them to Send; Send works through the list one answer at a
 * time and ends in Received, which books the rewards, plays the bars' animation and then refills
 * the tab. Quests travel as plain objects, told apart by type in RowOf and Send, so a new kind of
 * quest needs a case in both. The activity chest also has its own path, GetProgressReward.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Quests;

// Claims: one quest or all claimable ones of a tab, one request at a time, the rewards merged and checked against
// the stores before anything is sent; the activity chest; guild starts and go-to links.
public sealed partial class QuestPanelController
{
    /// <summary>The activity increase shown per claimed daily quest.</summary>
    public const int PointsPerDailyQuest = 10;

    public void GetReward(QuestBarController bar)
    {
        // The inner braces keep each else tied to the outer test. Without them a busy page would
        // fall through to the next kind of quest.
        if (bar.dungeonQuest is { } dungeon) { if (!Busy(view?.dungeonPanel)) Claim([dungeon]); }
        else if (bar.dailyQuest is { } daily) { if (!Busy(view?.dailyPanel)) Claim([daily]); }
        else if (bar.guildQuest is { } guild && !Busy(view?.guildPanel)) Claim([guild]);
    }

    /// <summary>
    /// A page is busy while its animation coroutine is set; a missing page counts as free.
    /// </summary>
    static bool Busy(QuestSubPanelView? page) => page?.currentAniCoroutine is not null;

    public void GetAllReward()
    {
        var store = QuestModel.Instance.userQuestData;
        switch (currentTab)
        {
            case QuestModel.QuestType.dungeon:
                // ToList takes a copy, so the batch and its indexes in Send stay fixed even if
                // answers change the store's list or the quests' status meanwhile.
                if (!Busy(view?.dungeonPanel)) Claim(store.dungeonMission.Where(q => q.status == MissionStates.Done).Cast<object>().ToList());
                break;
            case QuestModel.QuestType.daily:
                if (Busy(view?.dailyPanel)) break;
                var daily = store.missionList.Where(q => q.status == MissionStates.Done).Cast<object>().ToList();
                // The chest's state is kept apart from the mission list, so a made-up daily
                // mission with the chest's id stands for it in the batch; Send recognises it by
                // that id.
                if (store.dailyActivityStatus == MissionStates.Done)
                    daily.Add(new DailyMission { missionId = MissionTypes.ActivityChestMissionId, status = MissionStates.Done });
                Claim(daily);
                break;
            case QuestModel.QuestType.guild:
                if (userData?.HasGuild() == true && !Busy(view?.guildPanel))
                    Claim(store.guildMission.Where(q => q.status == MissionStates.Done).Cast<object>().ToList());
                break;
            default:
                Log.Error("TypeError");
                break;
        }
    }

    /// <summary>
    /// Finds the table row that holds a quest's rewards: by id and stage for dungeon quests, by id
    /// and the player's current rank for daily ones, by id alone for guild ones. Null when there is
    /// no such row.
    /// </summary>
    static object? RowOf(object quest)
    {
        var tables = StaticTableData.instance;
        return quest switch
        {
            DungeonMission q => tables.GetMissionSetting(q.missionId, q.stage),
            DailyMission q => tables.GetDailyMissionRewardSetting(q.missionId, Data.Player.UserData.instance.GetRank()),
            GuildMission q => tables.GetGuildMissionSetting(q.missionId),
            _ => null,
        };
    }

    static List<Pack> Rewards(IEnumerable<object> quests) => QuestService.MergePacks(quests.SelectMany(q => QuestRewards.Slots(RowOf(q))));

    /// <summary>Asks first when the rewards would overflow the stores; cancelling sends nothing.</summary>
    public void Claim(List<object> quests)
    {
        // The check covers the merged rewards of the whole batch, so several small claims that
        // overflow only together still bring up the question.
        if (BackpackService.Instance.CheckResourceExceed(Rewards(quests))) MessageShowService.ResourceExceed(() => Send(quests));
        else Send(quests);
    }

    void Send(List<object> quests)
    {
        NetworkLoading.instance?.Show(true);
        var paid = new List<object>();
        // Each answer's callback calls Next with the following index, so no request leaves before
        // the previous one is answered. With three quests it runs Next(0) to Next(2), and Next(3)
        // finishes in Received. An empty list goes straight there, sending nothing.
        void Next(int index)
        {
            if (index >= quests.Count)
            {
                Received(quests, paid);
                return;
            }
            var service = QuestService.Instance;
            switch (quests[index])
            {
                case DungeonMission q:
                    service.SendNormalQuestReceive(q, (bool fresh) =>
                    {
                        // A stage already paid in this run gives nothing again.
                        if (fresh) paid.Add(q);
                        Next(index + 1);
                    });
                    break;
                // Has to stand before the general daily case, which would match the chest as well;
                // the chest uses a different request.
                case DailyMission { missionId: MissionTypes.ActivityChestMissionId } chest:
                    service.SendProgressQuestReceive(MissionTypes.ActivityChestMissionId, () => { paid.Add(chest); Next(index + 1); });
                    break;
                case DailyMission q:
                    service.SendDailyQuestReceive(q, () => { paid.Add(q); Next(index + 1); });
                    break;
                case GuildMission q:
                    service.SendGuildQuestReceive(q, () => { paid.Add(q); Next(index + 1); });
                    break;
                default:
                    Next(index + 1);
                    break;
            }
        }
        Next(0);
    }

    /// <summary>The rewards go to the backpack even when the window has gone; only the view work is skipped then.</summary>
    void Received(List<object> claimed, List<object> paid)
    {
        NetworkLoading.instance?.Show(false);
        // Counts only what was paid, not all that was claimed, so a stage that was not fresh adds
        // no packs.
        var packs = Rewards(paid);
        BackpackService.Instance.HandleReceivedPacks(packs);
        if (packs.Count > 0) UIMgr.instance.GetViewModel<VM_GetReward>(true)?.CreateReward(new VM_GetReward.RewardContent { itemList = packs });
        if (Gone || view is not { } v) return;
        // Remembered now, because the animation ends later and Done must refill the tab whose bars
        // were played, whichever is current by then.
        var tab = currentTab;
        if (tab == QuestModel.QuestType.daily)
        {
            // Entries without a reward row are left out of the points shown: three paid entries
            // with rows give 10 * 3 = 30.
            int counted = paid.Count(q => RowOf(q) is not null);
            if (counted > 0)
            {
                v.dailyPanel?.SetProgressQuestAnimation(true);
                v.dailyPanel?.ShowProgressQuestIncrease(PointsPerDailyQuest * counted);
            }
        }
        void Done()
        {
            // Checked a second time, since the window can be closed while the animation plays.
            if (Gone) return;
            Refill(tab);
            SetDots();
        }
        switch (tab)
        {
            // The animation gets all claimed quests, paid or not, so a bar whose stage gave
            // nothing this time is played too. OfType narrows the mixed list to the kind this page
            // draws.
            case QuestModel.QuestType.dungeon: v.dungeonPanel?.PlayBarReceiveAnimation([.. claimed.OfType<DungeonMission>()], Done); break;
            case QuestModel.QuestType.daily: v.dailyPanel?.PlayBarReceiveAnimation([.. claimed.OfType<DailyMission>()], Done); break;
            case QuestModel.QuestType.guild: v.guildPanel?.PlayBarReceiveAnimation([.. claimed.OfType<GuildMission>()], Done); break;
        }
    }

    /// <summary>The chest from its own button: no storage check.</summary>
    public void GetProgressReward()
    {
        NetworkLoading.instance?.Show(true);
        QuestService.Instance.SendProgressQuestReceive(MissionTypes.ActivityChestMissionId, () =>
        {
            NetworkLoading.instance?.Show(false);
            // The chest is paid once the answer is in, so its packs reach the backpack even when the window has gone.
            if (StaticTableData.instance.GetDailyMissionRewardSetting(MissionTypes.ActivityChestMissionId, Data.Player.UserData.instance.GetRank()) is not { } row) return;
            var packs = QuestRewards.Slots(row);
            BackpackService.Instance.HandleReceivedPacks(packs);
            UIMgr.instance.GetViewModel<VM_GetReward>(true)?.CreateReward(new VM_GetReward.RewardContent { itemList = packs });
            if (Gone) return;
            Refill(QuestModel.QuestType.daily);
            SetDots();
        });
    }

    /// <summary>
    /// Follows the link in the quest's table row. A guild quest, an empty bar or a quest without a
    /// row does nothing.
    /// </summary>
    public void GoTo(QuestBarController bar)
    {
        var tables = StaticTableData.instance;
        if (bar.dungeonQuest is { } q && tables.GetMissionSetting(q.missionId, q.stage) is { } row)
            QuestService.Instance.GoToOtherSystem(row.toGameFunction, row.param);
        else if (bar.dailyQuest is { } d && tables.GetDailyMissionSetting(d.missionId) is { } daily)
            QuestService.Instance.GoToOtherSystem(daily.toGameFunction, daily.param);
    }

    public void StartGuildQuest(QuestBarController bar)
    {
        if (bar.guildQuest is not { } quest) return;
        Log.Info("StartGuildQuest");
        QuestService.Instance.StartGuildQuest(quest, () =>
        {
            if (Gone) return;
            var store = QuestModel.Instance.userQuestData;
            // The whole guild list is redrawn, not just this bar: a running quest takes the go-to
            // button away from the other bars as well.
            view?.SetQuests(store.guildMission, store.resetTime);
        });
    }
}
