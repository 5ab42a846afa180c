using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Quests;

// The hint bar on the home screen: the first claimable dungeon quest, or else the target quest, with a button to
// claim it on the spot or to go where it is worked on.
public sealed partial class QuestService
{
    public const string ConditionPlaceholder = "{MissionCondition}";

    public bool showMesssageOnHintGetReward = true;
    public bool questHintRefreshUIToggle = true;
    public Action? additionalActionOnHintGetReward;
    public UIQuestHint? questHint;
    public bool isShow;

    public void RefreshQuestHint()
    {
        RefreshUI();
        RefreshData();
    }

    public void RefreshData() => GetQuestStateAndList(MissionTypes.Dungeon, () =>
    {
        RefreshUI();
        RefreshNewHint();
    });

    DungeonMission? ShownQuest() =>
        QuestModel.Instance.userQuestData.dungeonMission.Find(q => MissionStates.IsWaiting(q.status)) ?? GetTargetQuest();

    public void RefreshUI()
    {
        if (!MainGameModel.IsEdit() || !questHintRefreshUIToggle) return;
        if (questHint is null || !EngineObject.IsAlive(questHint)) InitialQuestHint();
        var quest = ShownQuest();
        // Under a window the home screen is out of its way, and the bar waits to come back with it.
        SetQuestHintDisplay(quest is not null && MainGameView.instance?.editorView?.HoldsQuestHint(true) != true);
        if (quest is null || StaticTableData.instance.GetMissionSetting(quest.missionId, quest.stage) is not { } row || questHint is not { } hint) return;
        if (hint.questNameLabel is { } label) label.Text = NameOf(row);
        bool open = quest.status <= 1;
        hint.gotoButton?.SceneObject.SetActive(open && row.toGameFunction is not (Protocol.Tables.Quests.GameFunction.None or Protocol.Tables.Quests.GameFunction.DungeonMain));
        hint.receiveButton?.SceneObject.SetActive(quest.status == MissionStates.Done);
    }

    /// <summary>A dungeon quest's text with its goal count written in, and its words that follow the count chosen for it.</summary>
    public static string NameOf(Protocol.Tables.Quests.MissionSetting row) =>
        ForCount(Localization.Get(row.name.ToString(CultureInfo.InvariantCulture)).Replace(ConditionPlaceholder, Amounts.Of(row.condition)), row.condition);

    /// <summary>
    /// Words that change with a count are written "[one|more]" in a text ("Attack 1 [dungeon|dungeons]"): the first
    /// stands for a count of one, the second for any other. A language without plurals writes its words plainly.
    /// </summary>
    public static string ForCount(string text, long count) =>
        CountChoice().Replace(text, choice => choice.Groups[count == 1 ? 1 : 2].Value);

    [System.Text.RegularExpressions.GeneratedRegex(@"\[([^\[\]|]*)\|([^\[\]|]*)\]")]
    private static partial System.Text.RegularExpressions.Regex CountChoice();

    public void RefreshNewHint()
    {
        if (!showNormalTip && !showDailyTip && !showGuildTip) NotificationReadService.SetNotificationRead(NotificationType.Mission);
        MainGameView.instance?.editorView?.RefreshNotify();
    }

    public void GetQuestNotifyAction() => RefreshData();

    public void InitialQuestHint()
    {
        if (TemplateAssets.Load(UIQuestHint.PrefabPath) is not { } template || MainGameView.instance?.panel is not { } panel) return;
        var bar = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(bar, panel);
        bar.Transform.LocalScale = Vector3.One;
        bar.Transform.LocalPosition = template.Transform.LocalPosition;
        questHint = bar.GetComponent<UIQuestHint>();
        if (questHint is null) return;
        foreach (var button in (Engine.Widgets.Button?[])[questHint.receiveButton, questHint.gotoButton])
        {
            button?.OnClick.Clear();
            button?.OnClick.Add(ClickHintButton);
        }
        NotificationReadService.RemoveNotificationNotReadNotify(NotificationType.Mission, GetQuestNotifyAction);
        NotificationReadService.AddNotificationNotReadNotify(NotificationType.Mission, GetQuestNotifyAction);
    }

    public void SetQuestHintDisplay(bool show)
    {
        isShow = show;
        if (questHint is not null && EngineObject.IsAlive(questHint)) questHint.SceneObject.SetActive(show);
    }

    public bool GetQuestHintDisplay() => isShow;

    public void ClickHintButton()
    {
        if (ShownQuest() is not { } quest || StaticTableData.instance.GetMissionSetting(quest.missionId, quest.stage) is not { } row) return;
        if (quest.status == MissionStates.Done)
        {
            if (BackpackService.Instance.CheckResourceExceed(GetQuestRewardItems(row))) MessageShowService.ResourceExceed(() => GetReward(quest));
            else GetReward(quest);
            return;
        }
        GoToOtherSystem(row.toGameFunction, row.param);
        Log.Info("前往");
    }

    public void GetReward(DungeonMission quest)
    {
        NetworkLoading.instance?.Show(true);
        SendNormalQuestReceive(quest, paid => GetRewardReaction(quest, paid));
    }

    /// <summary>A stage the server had already paid in this run gives nothing the second time.</summary>
    public void GetRewardReaction(DungeonMission quest, bool paid = true)
    {
        NetworkLoading.instance?.Show(false);
        RefreshUI();
        RefreshNewHint();
        if (!paid || StaticTableData.instance.GetMissionSetting(quest.missionId, quest.stage) is not { } row) return;
        var packs = MergePacks(GetQuestRewardItems(row));
        BackpackService.Instance.HandleReceivedPacks(packs);
        if (showMesssageOnHintGetReward && packs.Count > 0)
            UIMgr.instance.GetViewModel<VM_GetReward>(true)?.CreateReward(new VM_GetReward.RewardContent { itemList = packs, showRewardEffect = true });
        additionalActionOnHintGetReward?.Invoke();
    }
}
