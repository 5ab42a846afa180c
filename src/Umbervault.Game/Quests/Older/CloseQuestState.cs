using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Quests.Older;

/// <summary>Closed by its button: the quest model is let go; whoever hosts the window removes it.</summary>
[StateClass(StatePrefixes.Quest)]
public sealed class CloseQuestState(QuestController controller, int state) : QuestStateBase(controller, state)
{
    public override void OnEnter(FSMState<QuestController>? preState, object[]? message)
    {
        QuestModel.Release();
        controller.Closed?.Invoke();
    }
}
