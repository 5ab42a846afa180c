using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Quests.Older;

/// <summary>The entry: asks for the dungeon list at once; the window ignores its buttons until it comes.</summary>
[StateClass(StatePrefixes.Quest)]
public sealed class InitQuestState(QuestController controller, int state) : QuestStateBase(controller, state)
{
    public override void OnEnter(FSMState<QuestController>? preState, object[]? message) => controller.UpdateList((int)QuestModel.QuestType.dungeon);

    public override void OnNotification(object? sender, EventArgs e) { }
}
