using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Net;
using Umbervault.Game.Quests;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Tables.Quests;

namespace Umbervault.Game.Tutorial;

// The tutorial's message box, and the epilogue on the real dungeon: two speeches, then the tutorial quest's reward.
public partial class TeachUIView
{
    public const string WelcomeKey = "300070", QuestKey = "320030", ClaimKey = "240067";

    public void ShowMsg(string content, int spendNum, Action? btnAction)
    {
        if (MsgController is null) return;
        MsgController.InitMsgCView(content, spendNum, btnAction);
        UpdateShowFinger(MsgController.GetConfirmBtnPos(), "");
        FollowFinger(MsgController.msgCBtn?.Transform);
    }

    /// <summary>Starts the epilogue; the main scene calls it while the stored progress is the mission stage.</summary>
    public void StartFinalState()
    {
        HideAllSkipBtns();
        QuestService.Instance.SetQuestHintDisplay(false);
        Mask?.SceneObject.SetActive(false);
        finalBtn?.SceneObject.SetActive(true);
        RunStage(0);
        nextStep = 1;
        buttonGetClcik?.OnClick.Clear();
        finalBtn?.OnClick.Set(toNextStep);
    }

    public void toNextStep()
    {
        int stage = nextStep;
        nextStep += 1;
        RunStage(stage);
    }

    void RunStage(int stage)
    {
        switch (stage)
        {
            case 0:
                UpdateView(new TeachSpeakStep(WelcomeKey, TalkerAvatar.Meido, OverType.AnyTouchOrWaitTime));
                break;
            case 1:
                UpdateView(new TeachSpeakStep(QuestKey, TalkerAvatar.Meido, OverType.AnyTouchOrWaitTime));
                Flow.Net.NetController.instance?.SendTeachLog(TeachProgressStep.TeachEnd);
                break;
            case 2:
                FetchQuest();
                break;
            case 3:
                SetShowFinger(false);
                SetShowFingerUp(false);
                SetShowFinger3D(false);
                // The claimed tip would otherwise stand half hidden behind the reward box.
                SetHitShow(false);
                finalBtn?.SceneObject.SetActive(false);
                MsgController?.InitMsgDView(missiongItemList, () =>
                {
                    Flow.MainGameModel.instance?.SetUserInfomation();
                    ShowQuestHint();
                    toNextStep();
                });
                break;
            default:
                // The reward box's own button gets here; the overlay goes in this frame, not at its end.
                SceneObject.DestroyImmediate(SceneObject);
                break;
        }
    }

    void FetchQuest()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetInvasionRecord, null, cmd =>
            UserData.instance.SetChallengerInvasionRecord(Serializer.Deserialize<GetInvasionRecordACK>(cmd.Data ?? []).challengerInvasionRecord));
        QuestService.Instance.GetQuestStateAndList(MissionTypes.Dungeon, OnQuestList);
    }

    void OnQuestList()
    {
        NetworkLoading.instance?.Show(false);
        if (IsDestroyed) return;
        if (TutorialQuest() is not { } quest || quest.status != MissionStates.Done)
        {
            ShowQuestHint();
            SceneObject.DestroyImmediate(SceneObject);
            return;
        }
        finalBtn?.OnClick.Clear();
        UpdateView(new TeachTouchButtonGetTipStep(NormalEventArgs.Action.OkClick, ClaimKey));
        // Only the first tap claims: a second would hand out the reward twice and skip a stage.
        buttonGetClcik?.OnClick.Set(ClaimQuest);
    }

    static DungeonMission? TutorialQuest()
    {
        var row = StaticTableData.instance.GetMissionSettingList()?.Find(r => r.missionType == MissionType.FinishTotutail);
        return row is null ? null : QuestModel.Instance.userQuestData.dungeonMission.Find(q => q.missionId == row.id);
    }

    void ClaimQuest()
    {
        buttonGetClcik?.OnClick.Clear();
        var quest = QuestModel.Instance.userQuestData.dungeonMission.Find(q => q.status == MissionStates.Done);
        if (quest is null) return;
        QuestService.Instance.SendNormalQuestReceive(quest, () =>
        {
            if (IsDestroyed) return;
            missiongItemList = StaticTableData.instance.GetMissionSetting(quest.missionId, quest.stage) is { } row
                ? QuestService.Instance.GetQuestRewardItems(row)
                : [];
            ServiceLinks.HandleReceivedPacks(missiongItemList);
            toNextStep();
        });
    }

    static void ShowQuestHint()
    {
        ServiceLinks.SetQuestHintRefresh(true);
        ServiceLinks.RefreshQuestHint();
    }
}
