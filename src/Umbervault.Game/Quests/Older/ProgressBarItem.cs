/*
 * Shows one of three looks for the daily activity chest, chosen from the status in the quest
 * model. A click on the claim button travels as a notification to the controller, which passes it
 * to the current state. The look changes only when UpdateState is called.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Quests.Older;

/// <summary>A marker of the activity chest on the daily bar: shut, claimable or claimed, all markers alike.</summary>
public sealed class ProgressBarItem : BaseComponet
{
    public long progressId = Protocol.Messages.Missions.MissionTypes.ActivityChestMissionId;
    public SceneObject? NotReceiveSprite, EmptySprite;
    public Button? CanRewardButton;

    protected override void OnCreate()
    {
        CanRewardButton?.OnClick.Add(OnReward);
        if (QuestController.instance is { } controller) AddNotify(controller.OnNotification);
    }

    protected override void OnDestroy() => CanRewardButton?.OnClick.Remove(OnReward);

    void OnReward()
    {
        // The event object is one shared instance, so the kind must be set just before it is sent.
        QuestEventArgs.Instance.nowEvent = QuestEventArgs.Events.ReceiveProgressClick;
        Notify(QuestEventArgs.Instance);
    }

    public void UpdateState()
    {
        // Exactly one look shows for any status: 1 gives the shut marker, 2 the claim button, 3
        // the claimed one.
        int status = QuestModel.Instance.userQuestData.dailyActivityStatus;
        NotReceiveSprite?.SetActive(status < 2);
        CanRewardButton?.SceneObject.SetActive(status == 2);
        EmptySprite?.SetActive(status > 2);
    }
}
