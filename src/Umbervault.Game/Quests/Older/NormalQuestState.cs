/*
 * Runs the dungeon tab of the older quest window. Entering it draws the list from the model, then
 * three kinds of notification are sorted in turn: a claim's answer, an event from a dungeon row,
 * and everything else, which the base class handles as tab or close clicks.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data.Tables;
using static Umbervault.Game.Quests.QuestPacketEventArgs;

namespace Umbervault.Game.Quests.Older;

/// <summary>The dungeon tab: go-to links, claims and the selection of a row.</summary>
[StateClass(StatePrefixes.Quest)]
public sealed class NormalQuestState(QuestController controller, int state) : QuestStateBase(controller, state)
{
    public override void OnEnter(FSMState<QuestController>? preState, object[]? message)
    {
        // Draws what the model holds without sending a request, so the list must have been fetched
        // before this state is entered.
        controller.SelectNormalTab();
        NetworkLoading.instance?.Show(false);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        // The packet matches only with at least four elements of these types in this order;
        // anything else falls through to the checks below.
        if (e is QuestPacketEventArgs { model: [PacketEvent.GetNormalQuestReceive, Protocol.Messages.Command cmd, long id, int stage, ..] })
        {
            // A claim made elsewhere, answered while this tab shows: its reward and reload, and the tab stays.
            controller.GetNormalQuestRewardAck(cmd, id, stage, backToTab: false);
            return;
        }
        if (e is not QuestEventArgs args || sender is not QuestItem { dungeonMission: { } quest } row)
        {
            base.OnNotification(sender, e);
            return;
        }
        switch (args.nowEvent)
        {
            case QuestEventArgs.Events.GotoClick:
                // A quest whose id and stage have no record leads nowhere, and the click does
                // nothing.
                if (StaticTableData.instance.GetMissionSetting(quest.missionId, quest.stage) is { } setting)
                    QuestService.Instance.GoToOtherSystem(setting.toGameFunction, 0);
                break;
            case QuestEventArgs.Events.ReceiveNormalClick:
                // Selected first, while this tab is still current, because the claim moves the
                // machine to the waiting state.
                controller.SelectNormalQuest(row);
                controller.GetNormalQuestReward(quest);
                break;
            case QuestEventArgs.Events.SelectQuest:
                controller.SelectNormalQuest(row);
                break;
            default:
                base.OnNotification(sender, e);
                break;
        }
    }
}
