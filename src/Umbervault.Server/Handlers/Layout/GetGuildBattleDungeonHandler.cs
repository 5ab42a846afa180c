/*
 * Builds the answer from the opponent's save, not the caller's. The general defender sheet is the
 * base; its buildings and decorations are then replaced by those of the guild-war plan, and its
 * demon list too when the plan comes with a demon. The handler stores nothing.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.Accounts;
using Umbervault.Server.Battle;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Layout;

namespace Umbervault.Server.Handlers.Layout;

/// <summary>A war opponent's defence: the guild-war plan with the demon picked for it, or the home plan while the guild slot holds nothing.</summary>
[CommandHandler(CMD_ID.GetGuildBattleDungeon)]
public sealed class GetGuildBattleDungeonHandler : CommandHandler<GetGuildBattleDungeonREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildBattleDungeonREQ request)
    {
        if (!UserIds.IsValid(request.opponentUserId) || !context.Save.Accounts.Exists(request.opponentUserId))
            return Reply.Refuse(StatusCode.TargetNotExist);
        if (Estate.Load(context.Save, request.opponentUserId, context.Tables) is not { } defender
            || LayoutPlans.GuildWarPlanOf(context.Save, request.opponentUserId, context.Tables) is not { } defence)
            return Reply.Refuse(StatusCode.TargetNotExist);
        var info = DefenderSheet.Of(context.Save, defender, 0).Info;
        // Clearing before adding keeps the sheet's own buildings from mixing with the plan's.
        info.dungeonDeployList.Clear();
        info.dungeonDeployList.AddRange(defence.Buildings);
        info.decorationList.Clear();
        info.decorationList.AddRange(defence.Decorations);
        // With no demon on the plan, userDevils stays as the sheet filled it.
        if (defence.Devil is { } guard)
        {
            info.userDevils.Clear();
            info.userDevils.Add(guard);
        }
        return Reply.With(new GetGuildBattleDungeonACK { defenderInfo = info });
    }
}
