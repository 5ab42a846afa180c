/*
 * Handles the clicks common to the window's states, and reaches a derived state's events only when
 * that state passes them on. A tab click shows the loading display and has the controller request
 * the list; the answer, not the click, then moves the machine to the new tab.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.UI;

namespace Umbervault.Game.Quests.Older;

/// <summary>The older quest window's states: the tab buttons fetch their tab's list, the close button closes.</summary>
public abstract partial class QuestStateBase(QuestController controller, int state) : FSMState<QuestController>(controller, state)
{
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not QuestEventArgs args) return;
        var current = controller.fsm?.currentState?.stateID;
        switch (args.nowEvent)
        {
            // A click on the tab already showing is ignored, and so is any tab click while an
            // answer is awaited, which keeps a second request from starting. Close has no such
            // condition.
            case QuestEventArgs.Events.SelectNormalTab when current is not ((int)StateID.NormalQuestState or (int)StateID.QuestWaitingPackageState):
                OnNormalQuestClick();
                break;
            case QuestEventArgs.Events.SelectDailyTab when current is not ((int)StateID.DailyQuestState or (int)StateID.QuestWaitingPackageState):
                OnDailyQuestClick();
                break;
            case QuestEventArgs.Events.SelectGuildTab when current is not ((int)StateID.GuildQuestState or (int)StateID.QuestWaitingPackageState):
                OnGuildQuestClick();
                break;
            case QuestEventArgs.Events.Close:
                OnCloseClick();
                break;
        }
    }

    public void OnCloseClick() => controller.fsm?.PerformTransition((int)StateID.CloseQuestState, null);

    public void OnNormalQuestClick() => Fetch(QuestModel.QuestType.dungeon);

    public void OnDailyQuestClick() => Fetch(QuestModel.QuestType.daily);

    public void OnGuildQuestClick() => Fetch(QuestModel.QuestType.guild);

    void Fetch(QuestModel.QuestType type)
    {
        NetworkLoading.instance?.Show(true);
        // Enters the waiting state before the request is sent.
        controller.UpdateList((int)type);
    }
}
