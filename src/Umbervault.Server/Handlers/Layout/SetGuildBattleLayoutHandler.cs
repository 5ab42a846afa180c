/*
 * Stores the number of the guild plan that defends in the guild war, then reports the choice to
 * the quests.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Quests;

namespace Umbervault.Server.Handlers.Layout;

/// <summary>Picks the guild-war defence plan among the guild slots the throne has opened.</summary>
[CommandHandler(CMD_ID.SetGuildBattleLayout)]
public sealed class SetGuildBattleLayoutHandler : CommandHandler<SetGuildBattleLayoutREQ>
{
    protected override Reply Handle(RequestContext context, SetGuildBattleLayoutREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // Plans count from 1: with two guild slots opened, 1 and 2 pass while 0 and 3 are refused.
        // An opened slot with no saved plan passes too, unlike in SetActiveLayoutHandler.
        if (request.layoutPlan < 1 || request.layoutPlan > estate.Unlocks.Plans(LayoutType.GUILD))
            return Reply.Refuse(StatusCode.CreateLayoutError);
        estate.Dungeon.GuildPlan = request.layoutPlan;
        estate.Store(context.Save);
        QuestEvents.Total(context.Save, context.UserId, MissionType.SetLeagueDungeon, 1);
        return Reply.Done;
    }
}
