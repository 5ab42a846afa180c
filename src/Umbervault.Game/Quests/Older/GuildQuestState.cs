/*
 * Runs the guild tab of the older quest window. Entering the state redraws the page from the guild
 * quests the model already holds. After that, events from guild rows become controller calls that
 * select, claim, start or speed up a quest.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.UI;

namespace Umbervault.Game.Quests.Older;

/// <summary>The guild tab: starting, claiming and speeding up guild quests; every event also reaches the tab bar.</summary>
[StateClass(StatePrefixes.Quest)]
public sealed class GuildQuestState(QuestController controller, int state) : QuestStateBase(controller, state)
{
    public override void OnEnter(FSMState<QuestController>? preState, object[]? message)
    {
        controller.SelectGuildTab();
        NetworkLoading.instance?.Show(false);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        // Only a row holding a guild quest matches; a tab or close button is another kind of
        // sender and goes straight to the base call below.
        if (e is QuestEventArgs args && sender is QuestItem { guildMission: { } quest } row)
            switch (args.nowEvent)
            {
                case QuestEventArgs.Events.ReceiveNormalClick or QuestEventArgs.Events.GuildReceive:
                    controller.SelectGuildQuest(row);
                    controller.GetGuildReward(quest);
                    break;
                case QuestEventArgs.Events.SelectQuest:
                    controller.SelectGuildQuest(row);
                    break;
                case QuestEventArgs.Events.GuildStart:
                    controller.SelectGuildQuest(row);
                    controller.StartGuildQuest(quest);
                    break;
                case QuestEventArgs.Events.GuildSpeedUp:
                    controller.ShowSpeedUpDialog(quest);
                    break;
            }
        base.OnNotification(sender, e);
    }
}
