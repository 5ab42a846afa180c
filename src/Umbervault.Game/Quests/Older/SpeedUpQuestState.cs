using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.Dialogs;

namespace Umbervault.Game.Quests.Older;

/// <summary>
/// A guild quest's speed-up: the protocol has no such request, so the state keeps the quest and the dialog's model
/// and leaves again at once, sending nothing.
/// </summary>
[StateClass(StatePrefixes.Quest)]
public sealed class SpeedUpQuestState(QuestController controller, int state) : QuestStateBase(controller, state)
{
    public VM_SpeedUp? vmSpeedUp;
    public long questId;

    public override void OnEnter(FSMState<QuestController>? preState, object[]? message)
    {
        questId = message is [long id, ..] ? id : 0;
        vmSpeedUp = UIMgr.instance.GetViewModel<VM_SpeedUp>(true);
        Close();
    }

    public override void OnExit()
    {
        if (vmSpeedUp is { } model && EngineObject.IsAlive(model)) SceneObject.Destroy(model.SceneObject);
        vmSpeedUp = null;
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is QuestPacketEventArgs { model: [QuestPacketEventArgs.PacketEvent.SpeedUpGuildQuest, ..] }) controller.fsm?.ReturnPreState();
    }

    public void Close() => controller.fsm?.ReturnPreState();

    /// <summary>What confirming a speed-up would claim; nothing offers it.</summary>
    public void ShowConfirmView() => QuestService.Instance.SendProgressQuestReceive(questId, null);
}
