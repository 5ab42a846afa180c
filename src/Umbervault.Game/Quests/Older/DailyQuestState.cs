/*
 * Translates the window's quest events into QuestController calls while the daily tab is the
 * current state. Entering selects the tab and hides the loading overlay; afterwards each
 * notification is matched on both its event and the type of its sender, and what does not match
 * goes to the base state.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.UI;

namespace Umbervault.Game.Quests.Older;

/// <summary>The daily tab: claims, the activity chest and the selection of a row.</summary>
[StateClass(StatePrefixes.Quest)]
public sealed class DailyQuestState(QuestController controller, int state) : QuestStateBase(controller, state)
{
    public override void OnEnter(FSMState<QuestController>? preState, object[]? message)
    {
        controller.SelectDailyTab();
        NetworkLoading.instance?.Show(false);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        // Arguments of another type stop here and do not reach the base state.
        if (e is not QuestEventArgs args) return;
        switch (args.nowEvent)
        {
            // The guard covers both events: a row whose dailyMission is null falls through to the
            // base state.
            case QuestEventArgs.Events.ReceiveNormalClick or QuestEventArgs.Events.DailyReceiveClick when sender is QuestItem { dailyMission: { } quest } row:
                controller.SelectDailyQuest(row);
                controller.GetDailyReward(quest);
                break;
            case QuestEventArgs.Events.SelectQuest when sender is QuestItem row:
                controller.SelectDailyQuest(row);
                break;
            case QuestEventArgs.Events.ReceiveProgressClick when sender is ProgressBarItem chest:
                controller.GetProgressReward(chest.progressId);
                break;
            default:
                base.OnNotification(sender, e);
                break;
        }
    }
}
